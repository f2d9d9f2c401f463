namespace FiveBanners.Game;

/// <summary>The battle HUD.</summary>
public static class HudTemplates
{
    public static void Register(Templates templates) => templates.Register(ScreenPaths.TemplateOf(ScreenPaths.InGame), () =>
    {
        var hud = new Node(nameof(InGamePanel));
        hud.Add(new InGamePanel { BoardPanel = hud.Add<UIBoardPanel>() });
        return hud;
    });
}
