namespace FiveBanners.Game;

/// <summary>Teaches the lobby or the battle, and leads to the places where the group grows stronger.</summary>
public sealed class HelpPopup : UIBasePanel
{
    public required Node LobbyHelp;
    public required Node InGameHelp;
    public required Node BtnClose;
    public required Node BtnPrestige;
    public required Node BtnFlag;
    public required Node BtnHero;
    public required Node BtnMer;

    private bool IsLobby;

    public override void UIInit()
    {
        base.UIInit();
        IsLobby = (bool)ShowParams[0]!;
        (LobbyHelp.Active, InGameHelp.Active) = (IsLobby, !IsLobby);

        BtnClose.OnClick(Shout);
        BtnPrestige.OnClick(() => OpenFlags(FlagPopup.PrestigePage));
        BtnFlag.OnClick(() => OpenFlags(FlagPopup.MasteryPage));
        BtnHero.OnClick(() => OpenFromLobby(() => uiMgr.OpenHeroPanel(""), LobbyRequest.Hero));
        BtnMer.OnClick(() => OpenFromLobby(() => uiMgr.OpenStorePanel("mer", ""), LobbyRequest.Recruits));
    }

    private void OpenFlags(byte page)
    {
        uiMgr.OpenFlagPopup(true, page);
        Shout();
    }

    /// <param name="open">Opens the screen, when the player is in the lobby.</param>
    /// <param name="request">Has the lobby open it, once the player has agreed to leave the battle.</param>
    private void OpenFromLobby(Action open, byte request)
    {
        if (!IsLobby)
        {
            uiMgr.SetPopup(LocManager.GetUIGroup("UI_264"), () => LeaveBattle(request));
            return;
        }

        uiMgr.GetUiPanel<LobbyPanel>()?.Hide();
        open();
        Shout();
    }

    private void LeaveBattle(byte request)
    {
        Shout();
        SceneManager.Instance.EndInGame();
        uiMgr.OpenUIId = request;
    }
}
