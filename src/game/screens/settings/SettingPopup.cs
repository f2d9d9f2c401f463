/*
 * Runs the options popup: UIInit binds its buttons and hides its inner layers, and the handlers
 * mostly pass the tap on to the scene manager or the UI manager. Shout is the common way out and
 * peels off one open layer per call. While the volume popup is open, OnLateFrame copies the
 * sliders into the live volumes, which are written to the preferences only when Shout closes the
 * whole popup.
 */
namespace FiveBanners.Game;

/// <summary>The options, and the doors to the services, the compendium and the credits.</summary>
public sealed partial class SettingPopup : UIBasePanel
{
    private const string LobbyOnlyText = "UI_302";
    private const string StageOnlyText = "UI_309";
    private const string PushNoticeText = "UI_322";

    public required Node BtnSound;
    public required Node BtnMail;
    public required Node BtnCafe;
    public required Node BtnLeaderboard;
    public required Node BtnAchievement;
    public required Node BtnSave;
    public required Node BtnTerms;
    public required Node BtnDayReward;
    public required Node BtnCahngeGroupName;
    public required Node BtnLogout;
    public required Node BtnClose;
    public required Node BtnDocument;
    public required Node BtnDocumentClose;
    public required Node BtnCredit;
    public required Node BtnCoupon;
    public required Node BtnEconomy;
    public required Node BtnBack;
    public required Node BtnPushAlarm;
    public required Label GroupName;
    public required Label Version;
    public required Node VolumePopup;
    public required Node CreditPopup;
    public required Slider BGMSlider;
    public required Slider SFXSlider;

    private static SceneManager Scenes => SceneManager.Instance;

    public override void UIInit()
    {
        base.UIInit();
        BindMenu();
        BindAccount();
        BindCloud();
        BindCompendium();
        // These layers are hidden here whatever state the layout left them in, because Shout takes
        // an active layer for one that still has to be closed.
        NamePop.Active = VolumePopup.Active = MerDocument.Active = CouponPopup.Active = false;
        GroupName.Text = _GM.MerGroupName;
        Version.Text = LocManager.FormatUI("UI_229", AppVersion.Text);
    }

    /// <summary>Closes the innermost layer, and with none left the popup. A cloud wait cannot be closed.</summary>
    public override void Shout()
    {
        if (TryHide(VolumePopup, MerDocument, NamePop, CloudChoice, SaveQuestion, LoadQuestion)) return;
        // While a save or a load is waiting the call ends here, before the coupon layer is tried
        // and before the volumes are stored.
        if (SaveWait.Active || LoadWait.Active || TryHide(CouponPopup)) return;

        // Reached only when no layer was left to hide. The sliders have changed just the live
        // volumes so far, so without these writes the choice would not reach the preferences.
        var preferences = World.Current.Host.Preferences;
        preferences.SetFloat(SceneManager.MusicVolumeKey, SceneManager.GetVolume(isBGM: true));
        preferences.SetFloat(SceneManager.EffectsVolumeKey, SceneManager.GetVolume(isBGM: false));
        base.Shout();
    }

    /// <summary>
    /// The sliders are loaded from the live volumes because OnLateFrame writes them back while the
    /// popup is active; stale slider positions would otherwise replace the current volumes.
    /// </summary>
    public void OnClickEff()
    {
        VolumePopup.Active = true;
        BGMSlider.Value = SceneManager.GetVolume(isBGM: true);
        SFXSlider.Value = SceneManager.GetVolume(isBGM: false);
    }

    public static void OnClickMail() => Scenes.OpenForumPost();

    public static void OnClickCafe() => Scenes.OpenForum();

    public static void OnClickLeaderboard() => Scenes.ShowLeaderboardUI();

    public static void OnClickAchievement() => Scenes.ShowAchievementUI();

    public static void OnClickTerms() => Scenes.OpenTerms();

    public static void OnClickDayReward() => uiMgr.OpenDailyRewardPopup(isFirst: false);

    public static void OnClickPushAlarm() => uiMgr.SetPopup(LocManager.GetUIGroup(PushNoticeText));

    /// <summary>
    /// With no layer open, Shout stores the volumes and closes the popup before the logout begins.
    /// Outside the lobby neither happens and a toast appears instead.
    /// </summary>
    public void OnClickLogout() => InLobbyOnly(() =>
    {
        Shout();
        Scenes.LogOut(isLoadCloud: false);
    });

    /// <summary>
    /// Polls both sliders in each late frame, so a drag is heard at once; the check keeps hidden
    /// sliders from touching the volumes.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!VolumePopup.Active) return;
        SceneManager.SetBGMVolume(BGMSlider.Value);
        SceneManager.SetSFXVolume(SFXSlider.Value);
    }

    private static void HideOn(Node layer, params ReadOnlySpan<string> controls)
    {
        foreach (var control in controls) layer.Child(control).OnClick(() => layer.Active = false);
    }

    private static void InLobbyOnly(Action action)
    {
        if (SceneManager.CurGameType == GameType.Lobby) action();
        else Toast(LobbyOnlyText);
    }

    /// <summary>
    /// The close and back buttons share Shout and so take one layer at a time. The close button
    /// inside the volume popup can use it too, as that popup comes first in Shout's list. The
    /// credits are hidden directly by HideOn.
    /// </summary>
    private void BindMenu()
    {
        BtnClose.OnClick(Shout);
        BtnBack.OnClick(Shout);
        BtnSound.OnClick(OnClickEff);
        VolumePopup.Child("BtnClose").OnClick(Shout);
        BtnMail.OnClick(OnClickMail);
        BtnCafe.OnClick(OnClickCafe);
        BtnLeaderboard.OnClick(OnClickLeaderboard);
        BtnAchievement.OnClick(OnClickAchievement);
        BtnTerms.OnClick(OnClickTerms);
        BtnDayReward.OnClick(OnClickDayReward);
        BtnPushAlarm.OnClick(OnClickPushAlarm);
        BtnLogout.OnClick(OnClickLogout);
        BtnEconomy.OnClick(OnClickEconomy);
        BtnCredit.OnClick(() => CreditPopup.Active = true);
        HideOn(CreditPopup, "BtnClose", "block");
    }

    /// <summary>
    /// The overlay is opened with the RetryCount of the current stage, so in any other game type a
    /// toast is shown and the popup stays open.
    /// </summary>
    private void OnClickEconomy()
    {
        if (SceneManager.CurGameType != GameType.Stage)
        {
            Toast(StageOnlyText);
            return;
        }

        // Closing stores the volumes, so it comes before the overlay mutes them.
        Shout();
        uiMgr.OpenEconomyPopup(InGameInfo.Instance.RetryCount);
    }
}
