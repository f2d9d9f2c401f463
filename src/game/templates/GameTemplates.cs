namespace FiveBanners.Game;

/// <summary>Every scene and template of the game.</summary>
public static class GameTemplates
{
    public static void Register(World world)
    {
        FrameworkTemplates.Register(world.Templates);
        ShellTemplates.Register(world);
        BattleTemplates.Register(world);
        HudTemplates.Register(world.Templates);
    }
}
