/*
 * Reports itself stopped as soon as it is shown, and on ending clears that and runs the callback
 * within the same call.
 */
namespace FiveBanners.Game;

public sealed class LoadingPanel : UIBasePanel
{
    public bool IsPlay => false;

    public bool IsStop { get; private set; }

    public override void ShowFuc(object?[] showParams) => IsStop = true;

    public void EndCallbackLoading(Action? callBack)
    {
        IsStop = false;
        callBack?.Invoke();
    }
}
