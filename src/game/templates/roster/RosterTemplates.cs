namespace FiveBanners.Game;

/// <summary>The screens on which the player looks after heroes and mercenaries.</summary>
public static class RosterTemplates
{
    public static void Register(Templates templates)
    {
        templates.RegisterScreen(ScreenPaths.Hero, HeroTemplate.Build);
        templates.RegisterScreen(ScreenPaths.Mercenary, MercenaryTemplate.Build);
        templates.RegisterScreen(ScreenPaths.MerDetail, MerDetailTemplate.Build);
    }
}
