namespace FiveBanners.Game;

// A sign-in finds the player in the local save, else in the cloud, and only then starts a new one.
public sealed partial class SceneManager
{
    private const string SignInFailed = "로그인 실패";

    public static bool CheckLogin => Platform.SignIn.IsSignedIn;

    /// <summary>The signed-in player's id: the key of the local save and the name of the cloud save.</summary>
    public string UserId { get; private set; } = "";

    // At a sign-in without a local save that loads, the same player's save in the previous version, if sound.
    private string? previousSave;

    // Once in a run: preferences found damaged at start.
    private bool hasToldOfDamage;

    private string? noticeOnEntry;

    // A value of another type is no save either, but a damaged one, to be kept.
    private string LocalSaveText => Preferences.GetText(UserId);

    public void GoogleLoginToLoadData()
    {
        UserId = "";
        Preferences.Delete("dummyUserData");
        GoogleLogin(LoadLocalData);
    }

    public void GoogleLogin(Action? onSignedIn, Action? onFailed = null) => Platform.SignIn.SignIn(isSignedIn =>
    {
        if (isSignedIn)
        {
            UserId = Platform.SignIn.PlayerId;
            StartRoutine(FirebaseAuth());
            onSignedIn?.Invoke();
            return;
        }

        UI.SetPopup(SignInFailed, null, null);
        Intro?.LoginFalse();
        onFailed?.Invoke();
    });

    public void LoadLocalData()
    {
        Intro?.Loading("Load User Data");
        VersionCheck = VersionCheckState.Idle;
        RegistFirebasePushAlarm();
        var isNewPlayer = GameManager.Instance.LoadUserInfo(LocalSaveText);
        if (!isNewPlayer)
        {
            EnterLoadedPlayer();
            return;
        }

        // A current version that holds no save, where the one before holds a sound one, has lost it.
        previousSave = GameManager.FindPreviousSave();
        VersionCheck = VersionCheckState.ReadingCloudAtSignIn;
        LoadCloud();
    }

    private void EnterLoadedPlayer()
    {
        if (Preferences.WereDamaged && !hasToldOfDamage) noticeOnEntry = ShellText.OlderSaveRestored;
        hasToldOfDamage |= noticeOnEntry is not null;
        if (noticeOnEntry is not { } notice)
        {
            LoadEntryScene(isFirstUser: false);
            return;
        }

        noticeOnEntry = null;
        ShowNotice(notice);
        AfterPopup(() => LoadEntryScene(isFirstUser: false));
    }

    /// <summary>
    /// At a sign-in without a local save that loads: of the cloud copy and the previous version, the one further
    /// ahead becomes the local save. False when neither is sound.
    /// </summary>
    private bool TryRestoreAtSignIn(string? cloudText)
    {
        var (cloud, previous) = (SaveReader.TryRead(cloudText), SaveReader.TryRead(previousSave));
        // The previous version is this computer's latest sound one, so the cloud copy has to be further ahead.
        var text = previous is not null && (cloud is null || !cloud.Player.IsAheadOf(previous.Player))
            ? previousSave
            : cloud is not null ? cloudText : null;
        // The current version has lost the save that the one before holds, whether it holds a damaged one or none.
        var isLocalLost = GameManager.Instance.WasSaveUnreadable || previous is not null;
        previousSave = null;
        if (text is null || !GameManager.Instance.TryRestoreSave(text)) return false;

        if (isLocalLost) noticeOnEntry = ShellText.OlderSaveRestored;
        LoadLocalData();
        return true;
    }

    private void WhenSignedIn(Action action, Action? onFailed = null)
    {
        if (CheckLogin) action();
        else GoogleLogin(action, onFailed);
    }

    private static IEnumerator<Wait> FirebaseAuth()
    {
        while (Platform.SignIn.IdToken == "") yield return Wait.NextFrame;
        Platform.Authentication.Authenticate(Platform.SignIn.IdToken);
    }

    private void OfferNewAccount(bool isCloudUnreadable)
    {
        VersionCheck = VersionCheckState.Idle;
        var isLocalLost = GameManager.Instance.WasSaveUnreadable || Preferences.WereDamaged && !hasToldOfDamage;
        hasToldOfDamage |= isLocalLost;
        string? notice = (isLocalLost, isCloudUnreadable) switch
        {
            (true, true) => ShellText.BothSavesUnreadable,
            (true, false) => ShellText.LocalSaveUnreadable,
            (false, true) => ShellText.CloudSaveUnreadable,
            _ => null,
        };
        if (notice is null)
        {
            Intro?.FirstUser();
            return;
        }

        ShowNotice(notice);
        AfterPopup(() => Intro?.FirstUser());
    }

    // Whether there is a cloud save is unknown, and a new account would overwrite it.
    private void OfferSignInAgain(string reason)
    {
        if (TryRestoreAtSignIn(cloudText: null)) return;
        VersionCheck = VersionCheckState.Idle;
        ShowNotice(reason);
        Intro?.LoginFalse();
    }
}
