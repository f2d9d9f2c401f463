/*
 * Keeps a UI manager alive across scenes whose requests mostly do nothing: no panel is found and
 * no popup counts as active.
 */
namespace FiveBanners.Game;

public sealed class UIManager : Singleton<UIManager>
{
    public bool IsActivePopup => false;

    public override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
    }

    public T? GetUiPanel<T>() where T : UIBasePanel => null;

    public void SetPopup(string str, Action? okCall = null, Action? cancelCall = null) { }

    public void UiAllRemove(bool all) { }

    public void RemoveTopMenu() { }

    public void OpenLobbyPanel() { }

    public void OpenDailyRewardPopup(bool isFirst) { }

    /// <summary>
    /// Adds a new child at each call, whatever the type; IsStop stays false until ShowFuc is
    /// called.
    /// </summary>
    public LoadingPanel? OpenLoadingPanel(LoadingState type) => Node.AddChild("Loading").Add<LoadingPanel>();

    public void RefreshUiWealth(CostType type) { }

    public void RefreshMerGroupLv() { }
}
