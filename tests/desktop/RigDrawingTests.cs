/*
 * Turns SVG fragments into baked effects and checks how they come out on a canvas. A test first
 * makes a world from its fragment; Show then builds the effect as a node in the current world, and
 * PixelAt paints that world and reads a pixel back. Tests about a single picture skip the nodes:
 * they take a piece's sprite from Art, draw it in two ways over the same background, and compare
 * the bitmaps. They share one canvas, which is emptied before each drawing, so vertices must be
 * read before the next one.
 */
using SkiaSharp;

namespace FiveBanners.Tests;

/// <summary>Rigs from their drawing to their pixels.</summary>
public sealed class RigDrawingTests : IDisposable
{
    /// <summary>
    /// Blue spans x -40 to 20 and red 0 to 40, so from 0 to 20 red lies over blue, and only there
    /// can one part show through the other.
    /// </summary>
    private const string RedOverBlue = """
        <g id="back"><rect x="-40" y="-40" width="60" height="80" fill="#00f"/></g>
        <g id="front" data-node=""><rect y="-40" width="40" height="80" fill="#f00"/></g>
        """;

    private const string Blob = """
        <circle r="30" fill="#f80" fill-opacity="0.7"/><path d="M-30,0 L40,-38 L34,-30 Z" fill="#0ff"/>
        """;

    private const string Ring = """<circle r="90" fill="none" stroke="#fc8" stroke-opacity=".6" stroke-width="8"/>""";

    private const string Rays = """
        <path d="M-10-95h20L-10 95h20zM-95-10v20L95-10v20z" fill="#8cf" fill-opacity=".5"/>
        """;

    private const string WideRing = """
        <circle r="80" fill="none" stroke="#fff" stroke-opacity=".4" stroke-width="30"/>
        """;

    private readonly Studio studio = new();
    private readonly OffscreenRenderer renderer = new();
    private readonly Painter painter = new();
    private readonly Canvas canvas = new();

    public void Dispose()
    {
        renderer.Dispose();
        studio.Dispose();
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 1.7f)]
    public void A_fading_figure_does_not_show_one_part_through_another(bool isOnScreen, float density)
    {
        using var world = studio.WorldWithEffect(RedOverBlue);
        canvas.Density = density;
        var figure = Show(isOnScreen).Require<Figure>();
        figure.Color = Color.White.Faded(0.6f);
        figure.FlipX = true;

        // FlipX swaps the sides, so -10 shows the drawing's x = 10, where the parts overlap. Red
        // alone at 0.6 * 255 = 153, without any blue, means that the figure faded as a whole.
        // Likewise 30 shows the blue at -30, and 44 lies past the edge at -40.
        Assert.Equal(new SKColor(153, 0, 0), PixelAt(-10, 0));
        Assert.Equal(new SKColor(0, 0, 153), PixelAt(30, 0));
        Assert.Equal(SKColors.Black, PixelAt(44, 0));
    }

    [Theory]
    [InlineData(Blob, 30, 3f, Blend.Normal)]
    [InlineData(Blob, -72, 4.3f, Blend.Additive)]
    [InlineData(Blob, 180, 2.6f, Blend.Grey)]
    [InlineData("""<circle r="40" fill="#fff"/>""", 10, 3.5f, Blend.Normal)]
    [InlineData("""<ellipse rx="45" ry="20" fill="#08f"/>""", 0, 3f, Blend.Normal)]
    public void A_picture_drawn_by_its_outline_fills_the_pixels_of_its_whole_quad(
        string shape, float degrees, float scale, Blend blend)
    {
        using var world = studio.WorldWithEffect($"""<g id="piece">{shape}</g>""");
        var piece = Art.Effect("test")!.Layers[0].Pieces[0];
        var sprite = piece.Sprite;
        // Without outlines the loop below would run zero times and the test would pass without
        // checking anything.
        Assert.NotEmpty(sprite.Outlines);
        var toCanvas = Turned(degrees, scale);

        using var whole = Drawn(outlines: null, out var quad);
        foreach (var outline in sprite.Outlines)
        {
            using var outlined = Drawn([outline], out var fan);

            // Differing vertices prove that the outline was really used; otherwise the pictures
            // would match simply because both are the quad.
            Assert.NotEqual(quad, fan);
            // Texture coordinates interpolated over other triangles may round the other way.
            var differences = whole.Pixels.Zip(outlined.Pixels, Difference).ToList();
            Assert.InRange(differences.Max(), 0, 1);
            Assert.InRange(differences.Count(difference => difference > 0), 0, 20);
        }

        SKBitmap Drawn(Vector2[][]? outlines, out Vertex[] drawn)
        {
            var picture = DrawnOverBackground(() =>
                canvas.Draw(
                    sprite.Texture, piece.Area, sprite.Uv, toCanvas, Color.White, blend, new(Outlines: outlines)));
            // The first four vertices are the background's quad. They are copied out here, since
            // the next drawing reuses the canvas.
            drawn = canvas.Vertices[4..].ToArray();
            return picture;
        }
    }

    // Half-clear, so that a seam drawn twice between two slices would show, and so would a crack.
    [Theory]
    [InlineData(Ring, 20, 2.1f, Blend.Normal)]
    [InlineData(Rays, -33, 1.7f, Blend.Additive)]
    [InlineData(WideRing, 0, 2.4f, Blend.Normal)]
    public void A_round_picture_drawn_by_its_slices_fills_the_pixels_of_its_whole_quad(
        string shape, float degrees, float scale, Blend blend)
    {
        using var world = studio.WorldWithEffect($"""<g id="piece">{shape}</g>""");
        var piece = Art.Effect("test")!.Layers[0].Pieces[0];
        var sprite = piece.Sprite;
        Assert.NotEmpty(sprite.Sectors);
        var toCanvas = Turned(degrees, scale);

        using var whole = Drawn(sectors: null, out var quads);
        using var sliced = Drawn(sprite.Sectors, out var slices);

        // More quads than the whole picture takes shows that the slices were used and that this is
        // no comparison of a picture with itself.
        Assert.True(slices > quads);
        var differences = whole.Pixels.Zip(sliced.Pixels, Difference).ToList();
        // Each channel may be off by one step, in at most 40 pixels. A seam covered twice or left
        // open would change a half-clear picture by far more.
        Assert.InRange(differences.Max(), 0, 1);
        Assert.InRange(differences.Count(difference => difference > 0), 0, 40);

        SKBitmap Drawn(Vector2[][]? sectors, out int drawn)
        {
            var picture = DrawnOverBackground(() =>
                canvas.Draw(
                    sprite.Texture, piece.Area, sprite.Uv, toCanvas, Color.White, blend, new(Sectors: sectors)));
            // Four vertices to a quad, less the background's one.
            drawn = canvas.Vertices.Length / 4 - 1;
            return picture;
        }
    }

    [Theory]
    [InlineData(Blob, 0.5f, 1f, 20)]
    [InlineData(Blob, 1f, 0.6f, -35)]
    // Opaque, drawn unblended where it is solid, and lit past white in red.
    [InlineData("""<rect x="-40" y="-30" width="80" height="60" fill="#e08040"/>""", 0.8f, 1f, 0)]
    public void Light_drawn_with_a_picture_adds_what_drawing_it_again_additive_would(
        string shape, float strength, float opacity, float degrees)
    {
        using var world = studio.WorldWithEffect($"""<g id="piece">{shape}</g>""");
        var piece = Art.Effect("test")!.Layers[0].Pieces[0];
        var sprite = piece.Sprite;
        // The light is faded by the same opacity as the picture, since the separate additive
        // drawing it is compared with has to fade as well.
        var (color, light) = (Color.White.Faded(opacity), Color.Hex(0xffe9d0, strength).Faded(opacity));
        var toCanvas = Turned(degrees, 3.2f);

        using var twice = DrawnOverBackground(() =>
        {
            Draw(canvas, color, Blend.Normal, default);
            Draw(canvas, light, Blend.Additive, default);
        });
        using var once = DrawnOverBackground(() => Draw(canvas, color, Blend.Normal, light));

        // A canvas without background tells how many quads the picture takes by itself. The lit
        // one may have just one more, the background's, so the light costs no extra quads.
        var alone = new Canvas();
        Draw(alone, color, Blend.Normal, default);
        Assert.Equal(1 + alone.Vertices.Length / 4, canvas.Vertices.Length / 4);
        // Rounded to whole steps once instead of twice.
        Assert.InRange(twice.Pixels.Zip(once.Pixels, Difference).Max(), 0, 1);
        // Guards against light that is ignored in both ways of drawing, which would make the
        // comparison above pass.
        using var unlit = DrawnOverBackground(() => Draw(canvas, color, Blend.Normal, default));
        Assert.NotEqual(unlit.Pixels, once.Pixels);

        void Draw(Canvas onto, Color tint, Blend blend, Color added) => onto.Draw(
            sprite.Texture, piece.Area, sprite.Uv, toCanvas, tint, blend, sprite.Coverage, added);
    }

    [Fact]
    public void Switching_off_the_node_of_a_part_hides_it()
    {
        using var world = studio.WorldWithEffect(RedOverBlue);

        Show().Find("front")!.Active = false;

        // At x = 10 red covers blue, so blue appears only once the front part is gone.
        Assert.Equal(SKColors.Blue, PixelAt(10, 0));
    }

    [Fact]
    public void A_part_turns_around_its_pivot_and_carries_its_children()
    {
        // The hand's middle is at (100, 0), 50 to the right of the pivot at (50, 0). Turned by 90
        // degrees with y pointing down, it comes to (50, 50). The hand stands before its parent in
        // the drawing, so the order there must not matter.
        using var world = studio.WorldWithEffect("""
            <metadata>clip turn .1
              arm rot $:90</metadata>
            <g id="hand" data-parent="arm"><rect x="90" y="-10" width="20" height="20" fill="#f00"/></g>
            <g id="arm" data-pivot="50 0"/>
            """);
        Show();

        // Twice the clip's length, so the arm has reached its last angle and holds it.
        world.Run(0.2);

        Assert.Equal(SKColors.Red, PixelAt(50, 50));
    }

    [Fact]
    public void A_stretched_sprite_keeps_its_own_colour_to_the_very_edge()
    {
        // A radius of 9 overfills the box of 4 by 4, so each sprite is a plain square of one
        // colour, and any tint at its edge comes from elsewhere.
        studio.Write("sprites/fills.svg", """
            <svg data-box="4 4">
              <circle id="red" r="9" fill="#f00"/><circle id="green" r="9" fill="#0f0"/>
              <circle id="blue" r="9" fill="#00f"/>
            </svg>
            """);
        using var world = new BareWorld(studio.Baked());
        var node = world.World.CreateNode("fill");
        node.Add<Camera>();
        node.Add(new SpriteRenderer { Sprite = Art.Sprite("green") });
        node.LocalScale = new Vector3(50);

        // Scaled by 50, the box covers -100 to 100 around the middle, so these are its outermost
        // pixels at two opposite corners.
        Assert.Equal(SKColors.Lime, PixelAt(-100, -100));
        Assert.Equal(SKColors.Lime, PixelAt(99, 99));
    }

    [Fact]
    public void An_effect_lasts_until_its_last_particle_and_starts_over_when_shown_again()
    {
        using var world = studio.WorldWithEffect("""
            <defs><circle id="dot" r="4"/></defs>
            <metadata>clip play .2
              emit #dot count=6 delay=.1 life=.4 speed=90</metadata>
            """);
        var effect = Show();
        // The particles start after 0.1 and live for 0.4, which makes 0.5.
        Assert.Equal(0.5f, effect.Require<ParticleSystem>().Duration);

        for (var use = 0; use < 2; use++)
        {
            // The times add up: at 0.08 nothing has been emitted, at 0.48 all six particles are
            // alive, and at 0.52 they are gone. The second use gives the same counts only if
            // switching the effect off and on starts it over.
            Assert.Equal([0, 6, 0], new[] { 0.08, 0.4, 0.04 }.Select(QuadsAfter));
            effect.Active = false;
            effect.Active = true;
        }

        int QuadsAfter(double seconds)
        {
            world.Run(seconds);
            painter.Paint(world.World, canvas);
            return canvas.Vertices.Length / 4;
        }
    }

    [Fact]
    public void Animating_and_drawing_allocate_nothing()
    {
        using var world = new BareWorld();
        world.World.CreateNode("camera").Add<Camera>();
        var (hero, spark) = (Art.Figure("hero_01")!.Build("hero"), Art.Effect("eff_hit/eff_hit_01")!.Build("spark"));
        hero.SetParent(null);
        spark.SetParent(null);
        hero.Opacity = 0.5f;
        // A first run fills the caches and grows the buffers, so that the second, measured one
        // shows what a steady fight allocates.
        Fight();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fight()
        {
            hero.Require<Animator>().Restart("Attack_01", "att_01");
            spark.Active = false;
            spark.Active = true;
            for (var frame = 0; frame < 40; frame++)
            {
                world.Frame();
                painter.Paint(world.World, canvas);
            }
        }
    }

    /// <summary>
    /// The largest gap in any one colour channel; alpha is left out.
    /// </summary>
    private static int Difference(SKColor one, SKColor other) => new[]
    {
        Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue),
    }.Max();

    /// <summary>Turned and scaled about the middle of the canvas, off the pixel grid.</summary>
    private static Matrix3x2 Turned(float degrees, float scale) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateScale(scale) *
        Matrix3x2.CreateTranslation(Canvas.Width / 2f + 0.37f, Canvas.Height / 2f - 0.21f);

    private SKBitmap DrawnOverBackground(Action draw)
    {
        // The background goes in first and takes one quad, which callers allow for when they count
        // vertices. Its colour is neither black nor white, so that both covering and adding light
        // change it. The caller disposes the bitmap.
        canvas.Clear();
        canvas.Fill(Canvas.Bounds, Matrix3x2.Identity, Color.Hex(0x204060));
        draw();
        return renderer.Render(canvas);
    }

    private static Node Show(bool isOnScreen = false)
    {
        // Needs a world to be current already. The parent carries the camera, and making it the
        // screen root switches the effect to being drawn on the screen.
        var parent = World.Current.CreateNode("stage");
        parent.Add<Camera>();
        parent.IsScreenRoot = isOnScreen;
        var node = Art.Effect("test")!.Build("test");
        node.SetParent(parent);
        return node;
    }

    private SKColor PixelAt(int x, int y)
    {
        // Paints anew on each call, so a change made to a node just before is seen. The
        // coordinates count from the middle of the canvas, with y pointing down.
        painter.Paint(World.Current, canvas);
        using var picture = renderer.Render(canvas);
        return picture.GetPixel(Canvas.Width / 2 + x, Canvas.Height / 2 + y);
    }
}
