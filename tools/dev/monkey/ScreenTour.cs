/*
 * Keeps two sets of names: all, built from the game's templates, and seen, to which each Look adds
 * the active panels. Both get their names from NamesOf, which is what makes them comparable, and
 * Missed is their difference. One tour serves a whole run, so what was seen adds up over its
 * accounts.
 */
namespace FiveBanners.Dev;

/// <summary>Which of the game's screens, and of the dialogs inside them, have been shown.</summary>
public sealed class ScreenTour
{
    private readonly SortedSet<string> all = new(StringComparer.Ordinal);
    private readonly SortedSet<string> seen = new(StringComparer.Ordinal);

    public IEnumerable<string> Seen => seen;

    public IEnumerable<string> Missed => all.Except(seen);

    public void Look(World world)
    {
        // Needs a world's templates, so it waits for the first look; later worlds reuse the list.
        if (all.Count == 0) ListTemplates(world.Templates);
        foreach (var panel in UIManager.Instance.PanelList)
            if (panel.IsActive)
                seen.UnionWith(NamesOf(panel.Node.Name, panel.Node.Children.Where(node => node.Active)));
    }

    /// <summary>
    /// Names a screen by the last part of its path, and adds its children at popup depth:
    /// "a/b/Shop" with a popup "Ask" gives "Shop" and "Shop/Ask".
    /// </summary>
    private static IEnumerable<string> NamesOf(string path, IEnumerable<Node> children)
    {
        var screen = path.Split('/')[^1];
        return children.Where(node => node.Depth == Depths.Popup)
            .Select(node => $"{screen}/{node.Name}")
            .Prepend(screen);
    }

    /// <summary>
    /// Takes children whether active or not, unlike Look, so that dialogs hidden in the template
    /// are counted too.
    /// </summary>
    private void ListTemplates(Templates templates)
    {
        foreach (var path in templates.Paths.Where(path => path.StartsWith(ScreenPaths.TemplateOf(""))))
            if (templates.Build(path) is { } screen && screen.Get<UIBasePanel>() is not null)
                all.UnionWith(NamesOf(path, screen.Children));
    }
}
