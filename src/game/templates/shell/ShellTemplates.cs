namespace FiveBanners.Game;

/// <summary>The intro and lobby scenes with their screens, and the screens of the services.</summary>
public static class ShellTemplates
{
    private const string TitleMap = "title";

    public static void Register(World world)
    {
        world.RegisterScene(SceneNames.Intro, IntroScene);
        world.RegisterScene(SceneNames.Lobby, LobbyScene);

        var templates = world.Templates;
        templates.RegisterScreen(ScreenPaths.Intro, IntroTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Lobby, LobbyTemplate.Build);
        templates.RegisterScreen(ServiceScreens.Leaderboards, BoardTemplates.Leaderboards);
        templates.RegisterScreen(ServiceScreens.Achievements, BoardTemplates.Achievements);
        templates.RegisterScreen(ServiceScreens.Payment, PaymentTemplate.Build);
        templates.RegisterScreen(ServiceScreens.Video, VideoTemplate.Build);
    }

    /// <summary>
    /// Reads ahead the art that the intro scene is built from, the index of all art first, so that a start can do it
    /// on another thread while it waits for the window. What cannot be read is left for the scene to find.
    /// </summary>
    public static void ReadIntroArt(Assets assets)
    {
        try
        {
            var art = ArtLibrary.Of(assets);
            art.Map(TitleMap);
            foreach (var tribe in TribeLook.Parade)
            {
                art.Effect(Scenery.BannerOf(tribe));
                art.Figure(tribe.Hero);
            }
        }
        catch (Exception)
        {
            // The scene reads it again and reports the fault as it always has.
        }
    }

    private static void IntroScene(Node scene)
    {
        scene.Landscape("Title", TitleMap);

        // Below the root of the other screens, so that confirmations and the curtain cover the intro.
        var root = scene.AddChild(ScreenPaths.Root);
        (root.IsScreenRoot, root.Depth) = (true, -1);
        root.Add<IntroSceneUIRoot>();
        root.AddChild(nameof(Camera)).Add<Camera>();
        var intro = IntroTemplate.Build();
        intro.Name = nameof(IntroPanel);
        intro.SetParent(root);

        // Last, because its start-up routine sets the intro screen going at once.
        BuildApplication(scene.AddChild("Application"));
    }

    private static void BuildApplication(Node application)
    {
        application.Add(new SceneManager { DummyHeroLv = 1, DummyMerLv = 1 });
        application.Add(new SoundManager(Source("Music"), Source("Interface"), Source("Battle")));
        application.Add<RewardedAdsPlayer>();

        AudioSource Source(string name) => application.AddChild(name).Add<AudioSource>();
    }

    private static void LobbyScene(Node scene) =>
        scene.AddChild(nameof(Camera)).Add<Camera>().Node.LocalPosition = SceneManager.LobbyCameraPosition;
}
