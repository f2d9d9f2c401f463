namespace FiveBanners.Game;

/// <summary>A button that repeats an action at a fixed interval while it is held.</summary>
public sealed class UIRepeatButton : Button
{
    /// <summary>Real seconds between two repeats.</summary>
    public float interval = 0.01f;

    /// <summary>The action also runs at the press itself.</summary>
    public bool firstEvent = true;

    public Action? onPressing;

    private bool isPressed;
    private double nextClickTime;

    public override void OnPress(bool isPress)
    {
        base.OnPress(isPress);
        isPressed = isPress;
        if (firstEvent) Repeat();
        if (isPress) nextClickTime = Time.SinceStartUp + interval;
    }

    protected override void OnFrame() => Repeat();

    private void Repeat()
    {
        if (!isPressed || Time.SinceStartUp <= nextClickTime) return;
        nextClickTime = Time.SinceStartUp + interval;
        onPressing?.Invoke();
    }
}
