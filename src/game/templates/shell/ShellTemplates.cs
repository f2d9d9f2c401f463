namespace FiveBanners.Game;

/// <summary>The intro and lobby scenes, and the screens of the services.</summary>
public static class ShellTemplates
{
    public static void Register(World world)
    {
        world.RegisterScene(SceneNames.Intro, IntroScene);
        world.RegisterScene(SceneNames.Lobby, LobbyScene);
    }

    private static void IntroScene(Node scene)
    {
        scene.AddChild("UIRoot").AddChild("IntroPanel").Add<IntroPanel>();

        // Last, because its start-up routine sets the intro screen going at once.
        var application = scene.AddChild("Application");
        application.Add(new SceneManager { DummyHeroLv = 1, DummyMerLv = 1 });
        application.Add(new SoundManager(Source("Music"), Source("Interface"), Source("Battle")));
        application.Add<RewardedAdsPlayer>();

        AudioSource Source(string name) => application.AddChild(name).Add<AudioSource>();
    }

    private static void LobbyScene(Node scene) =>
        scene.AddChild("Camera").Add<Camera>().Node.LocalPosition = SceneManager.LobbyCameraPosition;
}
