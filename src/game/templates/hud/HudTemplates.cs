namespace FiveBanners.Game;

/// <summary>The battle HUD, the quest list and the two overlays.</summary>
public static class HudTemplates
{
    public static void Register(Templates templates)
    {
        templates.RegisterScreen(ScreenPaths.InGame, InGameTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Quest, QuestTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Help, HelpTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Economy, EconomyTemplate.Build);
    }
}
