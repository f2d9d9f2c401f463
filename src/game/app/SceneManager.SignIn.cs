namespace FiveBanners.Game;

// A sign-in finds the player in the local save, else in the cloud, and only then starts a new one.
public sealed partial class SceneManager
{
    private const string SignInFailed = "로그인 실패";

    public static bool CheckLogin => Platform.SignIn.IsSignedIn;

    /// <summary>The signed-in player's id: the key of the local save and the name of the cloud save.</summary>
    public string UserId { get; private set; } = "";

    private string LocalSaveText => Preferences.GetString(UserId);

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
            LoadEntryScene(isFirstUser: false);
            return;
        }

        VersionCheck = VersionCheckState.ReadingCloudAtSignIn;
        LoadCloud();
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

    private void OfferNewAccount()
    {
        VersionCheck = VersionCheckState.Idle;
        if (!GameManager.Instance.WasSaveUnreadable)
        {
            Intro?.FirstUser();
            return;
        }

        ShowNotice(ShellText.LocalSaveUnreadable);
        AfterPopup(() => Intro?.FirstUser());
    }

    // Whether there is a cloud save is unknown, and a new account would overwrite it.
    private void OfferSignInAgain(string reason)
    {
        VersionCheck = VersionCheckState.Idle;
        ShowNotice(reason);
        Intro?.LoginFalse();
    }
}
