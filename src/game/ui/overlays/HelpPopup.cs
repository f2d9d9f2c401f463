/*
 * Shows the help of the lobby or of the battle, as ShowParams[0] decides, and offers ways to other
 * screens. The flag pages open over the current scene, while the hero and recruit screens go
 * through Leave, which ends a running battle before it asks for the lobby screen.
 */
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
        BtnHero.OnClick(() => OpenFromLobby(LobbyRequest.Hero));
        BtnMer.OnClick(() => OpenFromLobby(LobbyRequest.Recruits));
    }

    private void OpenFlags(byte page)
    {
        Shout();
        uiMgr.OpenFlagPopup(true, page);
    }

    private void OpenFromLobby(byte request)
    {
        // In a battle the player is asked first, because Leave ends it; from the lobby nothing is
        // lost.
        if (IsLobby) Leave(request);
        else uiMgr.SetPopup(LocManager.GetUIGroup("UI_264"), () => Leave(request));
    }

    private void Leave(byte request)
    {
        Shout();
        if (!IsLobby) SceneManager.Instance.EndInGame();
        uiMgr.GoTo(request);
    }
}
