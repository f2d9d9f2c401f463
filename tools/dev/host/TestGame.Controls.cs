namespace FiveBanners.Dev;

// A node is asked for by its name, after those of any of its ancestors that tell it apart: "QuestPopup/BtnClose".
public sealed partial class TestGame
{
    // Long enough for a screen to slide in or a curtain to lift.
    private const double ReachSeconds = 5;
    private const double SecondsPerNotch = 0.3;

    /// <summary>The shown nodes that answer to the name, in the order of the tree.</summary>
    public IEnumerable<Node> FindAll(string name)
    {
        var names = name.Split('/');
        return World.Root.Tree().Where(node => node.IsRunning && AnswersTo(node, names));
    }

    /// <summary>The last shown node that answers to the name, which is that of the screen opened last.</summary>
    public Node Find(string name) => FindAll(name).LastOrDefault() ?? throw new PlayException($"No '{name}' is shown.");

    public bool IsShown(string name) => FindAll(name).Any();

    /// <summary>Whether a tap would reach the control at this moment.</summary>
    public bool CanTap(string control) => PointOnAny(FindAll(control)) is not null;

    /// <summary>What the label on or under that node says.</summary>
    public string TextOf(string name) =>
        Find(name).GetInTree<Label>()?.Text ?? throw new PlayException($"'{name}' shows no label.");

    /// <summary>Whether any shown label contains the text.</summary>
    public bool Says(string text) => World.Root.GetAllInTree<Label>().Exists(label => label.Text.Contains(text));

    private static bool AnswersTo(Node node, string[] names)
    {
        if (!node.Name.EndsWith(names[^1], StringComparison.Ordinal)) return false;
        var path = node.Path.Split('/');
        var matched = 0;
        foreach (var ancestor in path.AsSpan(..^1))
            if (matched < names.Length - 1 && ancestor == names[matched]) matched++;
        return matched == names.Length - 1 && path[^1] == names[^1];
    }

    private Vector2 Reach(string control) => Reach(control, () => [.. FindAll(control)]);

    private Vector2 Reach(Node control) => Reach(control.Path, () => [control]);

    /// <summary>As a player would, waits for a control to come free, and scrolls to it.</summary>
    private Vector2 Reach(string name, Func<Node[]> find)
    {
        for (var left = FramesIn(ReachSeconds); left > 0; left--)
        {
            var candidates = find();
            if (PointOnAny(candidates) is { } point) return point;
            if (candidates is [var first, ..]) ScrollTowards(first);
            Frame();
        }

        var reachable = World.Touches.Tappables().Select(tappable => tappable.Node.Name).Distinct();
        throw new PlayException($"No tap reaches '{name}'. Within reach: {string.Join(", ", reachable)}.");
    }

    private Vector2? PointOnAny(IEnumerable<Node> candidates) =>
        candidates.Select(World.Touches.PointOn).FirstOrDefault(point => point is not null);

    private void ScrollTowards(Node control)
    {
        if (control.GetInParents<ScrollView>() is not { } view) return;
        var centre = view.Window.Transform(view.Node.ToCanvas()).Center;
        if (World.Touches.HitTest(centre)?.IsUnder(view.Node) != true) return;

        var ahead = control.ToCanvas().Translation - centre;
        Wheel(centre, -Math.Sign(view.IsHorizontal ? ahead.X : ahead.Y));
        Run(SecondsPerNotch);
    }
}
