namespace FiveBanners.Game;

/// <summary>Starts the game in an empty world.</summary>
public static class GameBoot
{
    /// <summary>Returns the services that the game runs on, so that a host can make them fail.</summary>
    public static LocalServices Start(World world, Settings settings, string dataFolder, ServiceFault faults = default)
    {
        var services = new LocalServices(world, settings, dataFolder, new ServiceScreens()) { Faults = faults };
        world.Provide(settings);
        world.Provide(new BoardIds(settings.GameId));
        world.Provide<IPlatform>(services);
        GameTemplates.Register(world);
        world.LoadScene(SceneNames.Intro);
        return services;
    }
}
