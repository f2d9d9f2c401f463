/*
 * Compares two drawings of one world, pixel by pixel. The constructor builds a screen with a still
 * node between a plain field and a translucent square, and the tests then change parts of it frame
 * by frame. AssertSame paints and renders the world into a canvas that keeps layers, does the same
 * with the StillLayers switched off, and holds the two pictures against each other. What a layer
 * holds builds up over frames, so the number and order of the AssertSame calls matter. xUnit makes
 * a new instance for each test, so no test starts with another's layer.
 */
using SkiaSharp;

namespace FiveBanners.Tests;

/// <summary>A still node, drawn through the picture that the renderer keeps of it, against the same drawn straight.</summary>
public sealed class CachedLayerTests : IDisposable
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>
    /// Boot does nothing here, which leaves the scene to the constructor.
    /// </summary>
    private readonly TestGame game = new(new TestGameOptions { Boot = _ => { } });
    private readonly OffscreenRenderer offscreen = new();
    private readonly Painter painter = new();
    private readonly Canvas cached = new();
    private readonly Canvas straight = new();
    /// <summary>
    /// GetTempFileName creates the file at once, so it has to be deleted even if nothing is written
    /// to it.
    /// </summary>
    private readonly string file = Path.GetTempFileName();
    private readonly Texture texture;
    private readonly Node still;
    private readonly Node under;
    private readonly Node marker;
    private readonly Node spinner;
    private readonly Node fading;

    public CachedLayerTests()
    {
        // The block closes the stream before the texture is made from the file, so that the whole
        // picture is on the disk by then.
        using (var picture = new SKBitmap(32, 32))
        using (var output = File.Create(file))
        {
            // Alpha runs from 40 to 226 (40 + 31 * 6), so that no pixel is fully clear or opaque
            // and every one of them tests the blending.
            for (var y = 0; y < 32; y++)
                for (var x = 0; x < 32; x++)
                    picture.SetPixel(x, y, new SKColor((byte)(x * 8), 90, (byte)(y * 8), (byte)(40 + x * 6)));
            picture.Encode(output, SKEncodedImageFormat.Png, 100);
        }

        texture = new Texture(file, 32, 32);
        var screen = game.World.CreateNode("Screen");
        screen.IsScreenRoot = true;
        Add(screen, "field", (canvas, at, opacity) =>
        {
            canvas.Fill(new Rect(-360, -640, 720, 1280), at, Color.Hex(0x203040).Faded(opacity));
            canvas.Draw(texture, new Rect(-300, -300, 600, 600), Whole, at, Color.White.Faded(opacity));
            // Spans -260 to -140 both ways, so the additive picture of "sky" at -250 to -150 lies
            // wholly on it, where 224 plus any light above 31 passes 255.
            canvas.Fill(new Rect(-260, -260, 120, 120), at, Color.Hex(0xe0e0e0).Faded(opacity));
        });

        still = screen.AddChild("still");
        still.Add<StillLayer>();
        under = Add(still, "under", (canvas, at, opacity) => canvas.Fill(new Rect(0, 0, 40, 40), at, Color.Hex(0xff4040).Faded(opacity)));
        under.Add<Lively>();
        Add(still, "panel", (canvas, at, opacity) =>
        {
            canvas.Fill(new Rect(-360, 240, 720, 400), at, Color.Hex(0x553366).Faded(opacity));
            canvas.Draw(texture, new Rect(-200, 300, 400, 200), Whole, at, Color.White.Faded(opacity));
            canvas.Draw(texture, new Rect(-100, 350, 200, 100), Whole, at, Color.White.Faded(opacity), Blend.Additive);
            // The clip is given no matrix, unlike the drawing calls around it, so its numbers are
            // not relative to the node.
            canvas.PushClip(new Rect(100, 900, 300, 50));
            canvas.Draw(texture, new Rect(-300, 220, 400, 100), Whole, at, Color.White.Faded(0.7f * opacity), Blend.Grey);
            canvas.PopClip();
        });
        marker = Add(still, "marker", (canvas, at, opacity) => canvas.Fill(new Rect(0, 0, 20, 20), at, Color.White.Faded(0.6f * opacity)));
        // The rectangle is centred on the node, so that LocalAngle turns the picture in place.
        spinner = Add(still, "spinner", (canvas, at, opacity) => canvas.Draw(texture, new Rect(-30, -30, 60, 60), Whole, at,
            Color.White.Faded(opacity)));
        spinner.LocalPosition = new Vector3(-200, -100, 0);
        fading = Add(still, "sky", (canvas, at, opacity) =>
        {
            canvas.Draw(texture, new Rect(-150, -600, 300, 80), Whole, at, Color.White.Faded(opacity));
            // Light over the bright field, where the sum is cut off at white, and a picture over the light.
            canvas.Draw(texture, new Rect(-250, -250, 100, 100), Whole, at, Color.White.Faded(opacity), Blend.Additive);
            canvas.Draw(texture, new Rect(-220, -220, 100, 100), Whole, at, Color.White.Faded(opacity));
        });
        // Outside the still node but overlapping its panel, which begins at y = 240, so that
        // blending over the cached picture is compared as well.
        Add(screen, "over", (canvas, at, opacity) => canvas.Fill(new Rect(-50, 250, 100, 100), at, Color.White.Faded(0.5f * opacity)));
    }

    public void Dispose()
    {
        // The file goes last, after the renderer and the game that use the texture made from it.
        offscreen.Dispose();
        game.Dispose();
        File.Delete(file);
    }

    [Fact]
    public void A_still_node_looks_the_same_through_its_cached_layer_in_every_frame_as_its_parts_change()
    {
        // Each change stays in force for the steps after it: the marker hidden in step 4 comes
        // back in step 7 where step 1 put it, by then in a parent faded to 0.8.
        Action[] changes =
        [
            () => { },
            () => marker.LocalPosition = new Vector3(10.3f, -400.6f, 0),
            () => spinner.LocalAngle = 33,
            () => fading.Opacity = 0.4f,
            () => marker.Active = false,
            offscreen.Renderer.UnloadTextures,
            () => still.Opacity = 0.8f,
            () => marker.Active = true,
            () => { },
        ];
        foreach (var (step, change) in changes.Index())
        {
            change();
            // Moves in every step, so that even a step with an empty change differs from the one
            // before. In odd steps the edges fall on halves: 7.5, 22.5 and so on.
            under.LocalPosition = new Vector3(step * 7.5f, 0, 0);
            // A frame painted and never drawn leaves the cached layer as it was.
            if (step == 4) Paint(cached);
            AssertSame(step);
        }
    }

    [Fact]
    public void Front_and_back_buffers_painted_in_turn_share_the_cached_layer_and_each_looks_the_same_through_it()
    {
        // Built from the first canvas's Layers, which is what makes the two share one cached
        // layer.
        var back = new Canvas(cached.Layers);
        Action[] changes =
        [
            () => { },
            () => marker.LocalPosition = new Vector3(10.3f, -400.6f, 0),
            () => spinner.LocalAngle = 33,
            () => still.Active = false,
            () => still.Active = true,
            offscreen.Renderer.UnloadTextures,
            () => fading.Opacity = 0.4f,
            () => { },
        ];
        foreach (var (step, change) in changes.Index())
        {
            change();
            under.LocalPosition = new Vector3(step * 7.5f, 0, 0);
            // A frame painted on one and never drawn leaves the picture as it was for the other.
            if (step == 6) Paint(cached);
            // Even steps go to the back canvas and odd ones to the first, so each canvas meets a
            // layer that was last drawn through the other.
            AssertSame(step, step % 2 == 0 ? back : cached);
        }

        // One layer on each canvas, and the very same object, not an equal copy.
        Assert.Same(Assert.Single(cached.CachedLayers.ToArray()), Assert.Single(back.CachedLayers.ToArray()));
    }

    [Fact]
    public void Dirty_tiles_go_into_the_layer_a_few_at_a_time_once_they_stay_the_same_and_are_drawn_straight_till_then()
    {
        var step = 0;
        // The first frame has no earlier one to be the same as, so nothing is put into the layer
        // and it isn't shown.
        AssertSame(step++);
        Assert.False(CachedLayer.IsShown);
        Assert.Equal(0, Cleared());

        double caught = 0;
        // Starts at 1 only to enter the loop. Each pass adds what its frame cleared, and the first
        // frame that clears nothing ends it, which means that the layer has caught up.
        for (var cleared = 1.0; cleared > 0; caught += cleared)
        {
            AssertSame(step++);
            cleared = Cleared();
            // At most a sixteenth of the canvas may go into the layer in one frame, which spreads
            // the cost.
            Assert.InRange(cleared, 0, Canvas.Width * Canvas.Height / 16);
        }

        // 288000 is the area of the panel's fill alone, 720 by 400, so a layer that had caught
        // only the small parts would fail.
        Assert.True(caught > 400 * 720, $"All of it went into the picture, not {caught} pixels.");

        // In the frame of the move the touched tiles are drawn straight and nothing is cleared.
        // They go into the layer in the next frame, when they have stayed the same once, and the
        // frame after that has nothing left to do.
        marker.LocalPosition = new Vector3(100, 100, 0);
        AssertSame(step++);
        Assert.Equal(0, Cleared());
        AssertSame(step++);
        // The tiles that the square left and those it came to, whatever their edges.
        Assert.InRange(Cleared(), 2 * 20 * 20, 2 * (20 + 2 * CachedLayer.Tile) * (20 + 2 * CachedLayer.Tile));
        AssertSame(step++);
        Assert.Equal(0, Cleared());
        // A picture that the device lost is drawn again whole, and the frame says so, for what it fills.
        Assert.False(CachedLayer.WasDrawnWhole);
        offscreen.Renderer.UnloadTextures();
        AssertSame(step++);
        Assert.True(CachedLayer.WasDrawnWhole);
        // The same frame drawn once more, as the benchmark's replay does, keeps what the first drawing cost.
        using (offscreen.Render(cached)) Assert.True(CachedLayer.WasDrawnWhole);
        AssertSame(step++);
        Assert.False(CachedLayer.WasDrawnWhole);

        // Moving the still node itself, and not a part in it, puts the layer out of use for that
        // frame.
        still.LocalPosition = new Vector3(0, 3, 0);
        AssertSame(step++);
        Assert.False(CachedLayer.IsShown);
    }

    [Fact]
    public void Only_what_changes_or_lights_is_drawn_straight_over_the_layer_of_what_lies_under_it()
    {
        // Compared with vertex colours for exact equality, so they are premultiplied here too.
        // They match only while the still node is at full opacity, since the drawing multiplies it
        // in.
        var (panelTint, veilTint) = (Canvas.Premultiply(Color.Hex(0x553366)), Canvas.Premultiply(Color.Hex(0x3060a0).Faded(0.5f)));
        // Over the panel, and a veil over the bright field with light over it that stays the same.
        spinner.LocalPosition = new Vector3(0, 400, 0);
        Add(still, "veil", (canvas, at, opacity) =>
        {
            canvas.Fill(new Rect(100, -280, 160, 120), at, Color.Hex(0x3060a0).Faded(0.5f * opacity));
            canvas.Draw(texture, new Rect(120, -270, 120, 100), Whole, at, Color.White.Faded(opacity), Blend.Additive);
        });

        for (var step = 0; step < 14; step++)
        {
            // Turns by 11 degrees in each frame, so the spinner never stays the same long enough
            // to be kept.
            spinner.LocalAngle = 11 * step;
            if (step == 12) offscreen.Renderer.UnloadTextures();
            AssertSame(step);
            // The first ten frames give the layer time to catch up, and quads drawn straight in
            // them are no failure.
            if (step < 10) continue;
            // A quad has four corners of one colour, hence the division by 4 in the message. The
            // count has to be zero even in step 12, where the layer is drawn again whole.
            var redrawnStraight = cached.Vertices.ToArray().Count(corner => corner.Color == panelTint || corner.Color == veilTint);
            Assert.True(redrawnStraight == 0, $"In frame {step}, {redrawnStraight / 4} quads of the panel or veil were drawn straight.");
            Assert.Equal(step == 12, CachedLayer.WasDrawnWhole);
        }
    }

    [Fact]
    public void A_run_time_texture_refilled_under_quads_that_stay_the_same_shows_its_new_pixels_through_the_picture()
    {
        // As a label's glyph page takes new letters, and the quads of the letters already shown stay as they were.
        var page = new Texture(64, 64);
        page.Coverage!.AsSpan().Fill(120);
        Add(still, "label", (canvas, at, opacity) =>
            canvas.Draw(page, new Rect(-200, 300, 128, 128), Whole, at, Color.White.Faded(opacity)));

        var step = 0;
        // Runs at least two frames, since the first clears nothing and would end the loop too
        // early, then goes on until a frame clears nothing. The limit of 40 keeps a layer that
        // never settles from hanging the test.
        for (; step < 40 && (step < 2 || Cleared() > 0); step++) AssertSame(step);
        // With no batch of the page left on the canvas, the label can only come from the layer, so
        // the refill below really tests the kept picture.
        Assert.DoesNotContain(cached.Batches.ToArray(), batch => batch.Texture == page);

        // Rows 10 to 29 of a page 64 wide, which is bytes 640 to 1919. The rectangle given to
        // MarkChanged has to name the same rows.
        page.Coverage.AsSpan(10 * 64, 20 * 64).Fill(250);
        page.MarkChanged(new Rect(0, 10, 64, 20));
        // Two frames: the one that meets the new pixels, and the one after it, when the label has
        // stayed the same again.
        AssertSame(step++);
        AssertSame(step);
    }

    [Fact]
    public void A_still_node_that_needs_the_offstage_is_drawn_straight()
    {
        Add(still, "fading figure", (canvas, at, opacity) =>
        {
            // DrawOffstage may give null, and then nothing is drawn. Otherwise the fill goes to
            // the offstage's own canvas, through the matrix that was returned.
            if (canvas.DrawOffstage(new Rect(100, 100, 50, 50), 0.5f) is { } toOffstage)
                canvas.Offstage!.Canvas.Fill(new Rect(100, 100, 50, 50), toOffstage, Color.Hex(0x40ff40).Faded(opacity));
        });

        AssertSame(0);
        Assert.Empty(cached.CachedLayers.ToArray());
    }

    /// <summary>
    /// Fails the test unless the canvas has exactly one layer.
    /// </summary>
    private CachedLayer CachedLayer => Assert.Single(cached.CachedLayers.ToArray());

    /// <summary>
    /// Sums the areas cleared for the last painted frame. Without a layer it is 0, so a caller that
    /// needs one has to check that separately.
    /// </summary>
    private double Cleared() =>
        cached.CachedLayers.ToArray().Sum(layer => layer.Cleared.ToArray().Sum(area => area.Width * area.Height));

    private static Node Add(Node parent, string name, Action<Canvas, Matrix3x2, float> draw)
    {
        var node = parent.AddChild(name);
        node.Add(new Scribble { Paint = draw });
        return node;
    }

    private void Paint(Canvas canvas)
    {
        // Set anew before each painting, because both canvases are painted from the same nodes.
        foreach (var layer in game.World.Root.GetAllInTree<StillLayer>()) layer.Enabled = canvas != straight;
        painter.Paint(game.World, canvas);
    }

    // Premultiplied colours kept in bytes between the two blends round once more than drawn straight.
    private void AssertSame(int step) => AssertSame(step, cached);

    private void AssertSame(int step, Canvas keeping)
    {
        Paint(keeping);
        using var through = offscreen.Render(keeping);
        Paint(straight);
        // Makes sure that the reference was drawn without a layer, or the comparison would prove
        // nothing.
        Assert.Empty(straight.CachedLayers.ToArray());
        using var direct = offscreen.Render(straight);
        for (var y = 0; y < Canvas.Height; y++)
            for (var x = 0; x < Canvas.Width; x++)
            {
                var (was, now) = (direct.GetPixel(x, y), through.GetPixel(x, y));
                var change = Math.Max(Math.Abs(was.Red - now.Red),
                    Math.Max(Math.Abs(was.Green - now.Green), Math.Abs(was.Blue - now.Blue)));
                // Each of red, green and blue may differ by 2: 200 against 198 passes, 197 does
                // not. Alpha is not compared.
                Assert.True(change <= 2, $"In frame {step}, ({x}, {y}) is {now} and should be {was}.");
            }
    }

    /// <summary>Draws whatever it is given, around its node.</summary>
    private sealed class Scribble : Drawable
    {
        public required Action<Canvas, Matrix3x2, float> Paint { get; init; }

        public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity) => Paint(canvas, toCanvas, opacity);
    }
}
