/*
 * Gives screen tests a running game with the real framework templates, but with four screens
 * replaced by blank ones that write to Log. Derived tests open panels through UI, then read Order
 * for the panels present and Log for the calls made.
 */
namespace FiveBanners.Tests;

/// <summary>The screen framework with its real templates, and blank screens in place of the game's.</summary>
public abstract class BareFramework : IDisposable
{
    protected BareFramework()
    {
        // Game and Log are already set here, because C# runs property initializers before the
        // constructor body.
        LocManager.Instance.Init();
        FrameworkTemplates.Register(Game.World.Templates);
        foreach (var path in new[] { ScreenPaths.Lobby, ScreenPaths.Store, ScreenPaths.Mercenary, ScreenPaths.Hero })
            Game.World.Templates.RegisterScreen(path, () => Kit.Screen().Add(new BlankScreen(Log)).Node);
    }

    protected static UIManager UI => UIManager.Instance;

    protected static IEnumerable<string> Order => UI.PanelList.Select(panel => panel.Node.Name);

    /// <summary>
    /// The empty boot step keeps the game's own start from running.
    /// </summary>
    protected TestGame Game { get; } = new(new TestGameOptions { Boot = _ => { } });

    protected List<string> Log { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Logs how it is set up and shown.</summary>
    private sealed class BlankScreen(List<string> log) : UIBasePanel
    {
        public override void UIInit() => log.Add($"init {ShowParams[0]}");

        public override void ShowFuc(object?[] showParams)
        {
            // The base method comes first because it sets the ShowParams that the log line reads.
            base.ShowFuc(showParams);
            log.Add($"show {ShowParams[0]}");
        }
    }
}
