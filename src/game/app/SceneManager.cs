namespace FiveBanners.Game;

/// <summary>
/// The spine of the application. It starts the game, changes scenes, keeps the clock, signs the player in, moves the
/// save to and from the cloud, and is the game's one door to the platform's services and to sound.
/// </summary>
public sealed partial class SceneManager : Singleton<SceneManager>
{
    public const string MusicVolumeKey = "BGM_Volume";
    public const string EffectsVolumeKey = "SFX_Volume";
    public const int FrameRate = 120;

    private const string DefaultHero = "hero_01";
    private const float LongestTimeWait = 5;

    /// <summary>A new player's hero.</summary>
    public string DummyHeroID = DefaultHero;

    /// <summary>The level at which a hero joins.</summary>
    public int DummyHeroLv = 99;

    /// <summary>The level at which a mercenary joins.</summary>
    public int DummyMerLv = 99;

    /// <summary>The version attribute of a new save document.</summary>
    public byte XmlVersion = 1;

    private IntroPanel? _IntroPanel;

    private static IPlatform Platform => World.Current.Get<IPlatform>();

    private static Preferences Preferences => World.Current.Host.Preferences;

    private static bool IsOnline => Platform.Web.IsReachable;

    private static UIManager UI => UIManager.Instance;

    private IntroPanel? Intro => _IntroPanel.OrNull();

    public override void Init()
    {
        base.Init();
        World.Current.Host.Device.KeepAwake();
        if (World.Current.SceneName == SceneNames.Lobby)
        {
            LoadScene(SceneNames.Intro, StartIntroPanel);
            return;
        }

        Node.KeepAcrossScenes();
        StartRoutine(DataLoading());
    }

    public void ApplycationQuit() => World.Current.Quit();

    protected override void OnDestroyed() => Preferences.WriteFailed -= OnPreferencesWriteFailed;

    private IEnumerator<Wait> DataLoading()
    {
        LoadResources();
        if (!TryLoadTables()) yield break;

        if (!IsOnline) ShowNotice(ShellText.Offline);
        while (!IsOnline) yield return Wait.NextFrame;

        Intro?.Loading("Time Update");
        StartRoutine(DownloadTimeRoutine());
        for (var waited = Time.Delta; !HasTime && waited <= LongestTimeWait; waited += Time.Delta)
            yield return Wait.NextFrame;
        if (!HasTime) FallBackOnDeviceTime();

        Platform.SignIn.Activate(SignInOptions.SavedGames | SignInOptions.IdToken | SignInOptions.ServerAuthCode);
        CheckVersion();
    }

    private void LoadResources()
    {
        World.Current.TargetFrameRate = FrameRate;
        DummyHeroLv = Math.Max(1, DummyHeroLv);
        DummyMerLv = Math.Max(1, DummyMerLv);
        if (string.IsNullOrEmpty(DummyHeroID)) DummyHeroID = DefaultHero;

        sound = Node.Require<SoundManager>();
        sound.Init(Preferences.GetFloat(MusicVolumeKey, 1), Preferences.GetFloat(EffectsVolumeKey, 1));
        Ads = Node.Require<RewardedAdsPlayer>();

        LocManager.Instance.Init();
        StartIntroPanel();
        Preferences.WriteFailed += OnPreferencesWriteFailed;
    }

    /// <summary>There is no game without its tables: the notice of a broken one can only be left by quitting.</summary>
    private bool TryLoadTables()
    {
        try
        {
            DatabaseHelper.LoadDatabase(DatabaseHelper.TableFolder);
            return DatabaseManager.Instance.InitTableData();
        }
        catch (TableException error)
        {
            World.Current.Report(error);
            UI.SetPopup(LocManager.FormatUI(ShellText.TableBroken, error.Table), ApplycationQuit, ApplycationQuit);
            return false;
        }
    }

    private void StartIntroPanel()
    {
        _IntroPanel = World.Current.Find("UIRoot/IntroPanel")?.Get<IntroPanel>();
        _IntroPanel?.UIInit();
    }

    // Said once for each time the disk stops taking writes; the game goes on trying meanwhile.
    private void OnPreferencesWriteFailed() => AfterPopup(() => ShowNotice(ShellText.DiskWriteFailed));

    /// <summary>A popup with the text of that key; either of its buttons runs the action.</summary>
    internal static void ShowNotice(string key, Action? onClosed = null) =>
        UI.SetPopup(LocManager.GetUIGroup(key), onClosed, onClosed);

    /// <summary>
    /// Runs the action once no popup and no curtain is up. Unlike a popup's own actions, it is not lost when another
    /// message takes the popup over.
    /// </summary>
    private void AfterPopup(Action action)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (UI.IsActivePopup || IsChangingScene) yield return Wait.NextFrame;
            action();
        }
    }
}
