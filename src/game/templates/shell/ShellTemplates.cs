namespace FiveBanners.Game;

/// <summary>The intro and lobby scenes with their screens, and the screens of the services.</summary>
public static class ShellTemplates
{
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

    private static void IntroScene(Node scene)
    {
        scene.Landscape("Title", "title");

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
