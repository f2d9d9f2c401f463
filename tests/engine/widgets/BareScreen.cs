/*
 * Gives widget tests a running game with a single screen root to build on. A test adds nodes under
 * Screen, then either runs Game and reads Log, or calls Paint and measures the vertices with
 * Extent. The Game property is initialised before the constructor body runs, which is why the
 * constructor can already use its world.
 */
namespace FiveBanners.Tests;

/// <summary>An empty screen in a world with no game, played through the windowless host.</summary>
public abstract class BareScreen : IDisposable
{
    protected static readonly Vector2 Centre = Canvas.Bounds.Center;

    protected BareScreen()
    {
        Screen = Game.World.CreateNode("Screen");
        Screen.IsScreenRoot = true;
    }

    protected TestGame Game { get; } = new(new TestGameOptions { Boot = _ => { } });

    protected Node Screen { get; }

    protected List<string> Log { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A square button of 100 pixels that logs its name when clicked.</summary>
    protected Node AddButton(Node parent, string name)
    {
        var button = parent.Solid(name, Color.White, 100, 100).Node;
        button.Add(new TouchArea { Size = new Vector2(100) });
        button.Add(new Button { Clicked = () => Log.Add(name) });
        return button;
    }

    protected Canvas Paint(float density = 1)
    {
        var canvas = new Canvas { Density = density };
        new Painter().Paint(Game.World, canvas);
        return canvas;
    }

    /// <summary>
    /// The smallest rectangle around all vertices. At least one must have been drawn: Aggregate
    /// throws on an empty list.
    /// </summary>
    protected static Rect Extent(Canvas canvas)
    {
        var corners = canvas.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
