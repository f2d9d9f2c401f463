namespace FiveBanners.Game;

/// <summary>Every scene and template of the game.</summary>
public static class GameTemplates
{
    public static void Register(World world)
    {
        FrameworkTemplates.Register(world.Templates);
        ShellTemplates.Register(world);
        RosterTemplates.Register(world.Templates);
        PopupTemplates.Register(world.Templates);
        BattleTemplates.Register(world);
        world.Templates.RegisterScreen(ScreenPaths.Store, StoreTemplate.Build);
        world.Templates.RegisterScreen(ScreenPaths.DailyReward, DailyRewardTemplate.Build);
        HudTemplates.Register(world.Templates);
    }
}
