/*
 * Enters the builders of the whole game into a world, group by group: framework, shell, battle,
 * then the screens. Shell and battle receive the world itself, which battle needs to register
 * scenes, while the framework and the screens need only its templates.
 */
namespace FiveBanners.Game;

/// <summary>Every scene and template of the game.</summary>
public static class GameTemplates
{
    public static void Register(World world)
    {
        FrameworkTemplates.Register(world.Templates);
        ShellTemplates.Register(world);
        BattleTemplates.Register(world);
        RegisterScreens(world.Templates);
    }

    /// <summary>
    /// Pairs each path with the method that builds its screen. A new screen needs its line here,
    /// under the same ScreenPaths constant that its users ask for.
    /// </summary>
    private static void RegisterScreens(Templates templates)
    {
        templates.RegisterScreen(ScreenPaths.InGame, InGameTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Quest, QuestTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Help, HelpTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Economy, EconomyTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Store, StoreTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Hero, HeroTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Mercenary, MercenaryTemplate.Build);
        templates.RegisterScreen(ScreenPaths.MerDetail, MerDetailTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Flag, FlagTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Buff, BuffTemplate.Build);
        templates.RegisterScreen(ScreenPaths.DailyReward, DailyRewardTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Setting, SettingTemplate.Build);
    }
}
