/*
 * Checks Node.Copy on trees whose components refer to one another. Linked holds the references
 * under test, among them an array, a list, a dictionary and a delegate, and counts its frames, so
 * that a test can compare what the original and the copy see. The first test runs no frame, so its
 * counts come from the delegate alone; the second runs one frame before the copy is made and one
 * after.
 */
namespace FiveBanners.Tests;

/// <summary>Copies of a tree of nodes.</summary>
public class CopyTests
{
    [Fact]
    public void Links_inside_a_copy_point_into_the_copy_and_links_out_of_it_stay()
    {
        using var bare = new BareWorld();
        var outside = bare.World.CreateNode("outside");
        var original = bare.World.CreateNode("slot").Add<Linked>();
        var inner = original.Node.AddChild("icon").Add<Linked>();
        inner.Node.Active = false;
        original.Partner = inner;
        original.Row = [inner.Node, outside];
        original.Listed.Add(inner);
        original.Named["icon"] = inner.Node;
        // The delegate is bound to inner. The copy's Clicked must be bound to the copied icon
        // instead: one call leaves inner at 0 and the copy's partner at 1.
        original.Clicked = inner.Count;

        var copy = original.Node.Copy(null).Require<Linked>();
        var icon = copy.Node.Find("icon")!;
        copy.Clicked!();

        Assert.False(icon.Active);
        Assert.Same(icon.Require<Linked>(), copy.Partner);
        Assert.Equal([icon, outside], copy.Row);
        Assert.Equal([copy.Partner!], copy.Listed);
        Assert.Same(icon, copy.Named["icon"]);
        Assert.Equal((0, 1), (inner.Counted, copy.Partner!.Counted));
        Assert.Equal([inner], original.Listed);
    }

    [Fact]
    public void A_copy_of_a_running_node_lives_a_life_of_its_own()
    {
        using var bare = new BareWorld();
        var original = bare.World.CreateNode("unit").Add<Linked>();
        bare.Frame();

        var copy = original.Node.Copy(null).Require<Linked>();
        original.Node.DestroyNow();
        bare.Frame();

        // The copy takes over the count of 1 and adds one frame of its own; the original is
        // destroyed before that frame and stays at 1.
        Assert.Equal((1, 2), (original.Counted, copy.Counted));
        Assert.Same(copy.Node, copy.CreatedOn);
    }

    /// <summary>A component that refers to other parts of its tree.</summary>
    private sealed class Linked : Component
    {
        public Linked? Partner { get; set; }

        public Node[] Row { get; set; } = [];

        public List<Linked> Listed { get; } = [];

        public Dictionary<string, Node> Named { get; } = [];

        public Action? Clicked { get; set; }

        public Node? CreatedOn { get; private set; }

        public int Counted { get; private set; }

        public void Count() => Counted++;

        protected override void OnCreated() => CreatedOn = Node;

        protected override void OnFrame() => Count();
    }
}
