/*
 * Records small scenes on a canvas, draws them with an offscreen renderer, and checks the pixels
 * that come back, along with the renderer's load counters and the canvas's vertices and batches.
 * xUnit makes a new instance for each test case, so the shared canvas and renderer start out
 * fresh. The canvas keeps its drawing until it is cleared, and AssertPixel and AssertSamePicture
 * render it again on each call, so an assertion is itself one more frame for the renderer. A
 * texture made from a file is read only when it is drawn, so a test deletes its file after the
 * last render.
 */
using SkiaSharp;

namespace FiveBanners.Tests;

/// <summary>The pixels that a canvas comes out as.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Rect Whole = new(0, 0, 1, 1);
    private static readonly Rect Square = new(0, 0, 100, 100);

    private readonly OffscreenRenderer offscreen = new();
    private readonly Canvas canvas = new();

    public void Dispose() => offscreen.Dispose();

    /// <summary>
    /// Alpha 128 is about half. Normal keeps 255 - 128 = 127 of the blue under 128 of red; Additive
    /// leaves the blue at 255. Grey first turns the red into about 0.3 * 128 = 38 in each channel,
    /// which over the remaining blue gives 127 + 38 = 165.
    /// </summary>
    [Theory]
    [InlineData(Blend.Normal, 128, 0, 127)]
    [InlineData(Blend.Additive, 128, 0, 255)]
    [InlineData(Blend.Grey, 38, 38, 165)]
    public void A_half_transparent_red_picture_blends_over_blue(Blend blend, int red, int green, int blue)
    {
        var file = Path.GetTempFileName();
        // The stream is declared last and so disposed first, which closes the finished file before
        // the texture reads it.
        using (var picture = new SKBitmap(4, 4))
        using (var output = File.Create(file))
        {
            picture.Erase(SKColors.Red.WithAlpha(128));
            picture.Encode(output, SKEncodedImageFormat.Png, 100);
        }

        canvas.Fill(Square, Matrix3x2.Identity, Color.Hex(0x0000ff));
        canvas.Draw(new Texture(file, 4, 4), Square, Whole, Matrix3x2.Identity, Color.White, blend);

        AssertPixel(50, 50, red, green, blue);
        File.Delete(file);
    }

    [Fact]
    public void A_decoded_picture_is_let_go_of_once_a_frame_has_loaded_it_and_it_still_shows()
    {
        var file = Path.GetTempFileName();
        using (var picture = new SKBitmap(64, 64))
        using (var output = File.Create(file))
        {
            picture.Erase(SKColors.Lime);
            picture.Encode(output, SKEncodedImageFormat.Png, 100);
        }

        canvas.Draw(new Texture(file, 64, 64), Square, Whole, Matrix3x2.Identity, Color.White);
        offscreen.Renderer.Draw(canvas);
        // The frame that loads the picture still holds its decoded pixels when it ends: 64 * 64 of
        // them.
        Assert.Equal(64 * 64 * Texture.BytesPerPixel, offscreen.Renderer.DecodedBytesHeld);

        // The next frame lets the decoded copy go. The pixel checked after it comes from yet
        // another frame, so it can only show what the device kept.
        offscreen.Renderer.Draw(canvas);
        Assert.Equal(0, offscreen.Renderer.DecodedBytesHeld);
        AssertPixel(50, 50, 0, 255, 0);
        File.Delete(file);
    }

    [Fact]
    public void A_large_picture_is_loaded_a_band_of_rows_at_a_time_with_the_pixels_that_the_toolkit_decodes()
    {
        var (file, texture) = WriteLargePicture();
        DrawWhole(texture);
        offscreen.Renderer.Draw(canvas);
        var wholeBytes = texture.Width * texture.Height * Texture.BytesPerPixel;
        // At least one byte shows that decoding has begun and is still held; at most half of the
        // picture shows that it was never decoded into one full-size buffer that outlives the
        // frame.
        Assert.InRange(offscreen.Renderer.DecodedBytesHeld, 1, wholeBytes / 2);

        AssertDrawnAsDecoded(file, texture);
        File.Delete(file);
    }

    [Fact]
    public void A_picture_foreseen_while_hidden_reaches_the_device_a_slice_a_frame_and_shows_as_decoded()
    {
        var (file, texture) = WriteLargePicture();
        offscreen.Renderer.Foresee(texture, isGrey: false);
        var frames = 0;
        // The canvas is empty, so these frames load the picture only because it was foreseen. The
        // limit of 1000 keeps a load that never ends from hanging the test, and the pause gives
        // work outside Draw some time between frames.
        for (; offscreen.Renderer.IsLoadingAhead && frames < 1000; frames++)
        {
            offscreen.Renderer.Draw(canvas);
            Thread.Sleep(1);
        }

        Assert.True(offscreen.Renderer.Holds(texture));
        // Fewer than 2 frames would mean that the whole picture went up at once, and 1000 that the
        // loop gave up waiting.
        Assert.InRange(frames, 2, 999);
        var loaded = offscreen.Renderer.BytesLoaded;
        AssertDrawnAsDecoded(file, texture);
        // Drawing the picture has loaded nothing more, so what was brought ahead is what was
        // shown, not a second copy.
        Assert.Equal(loaded, offscreen.Renderer.BytesLoaded);
        File.Delete(file);
    }

    [Fact]
    public void A_picture_drawn_while_it_reaches_the_device_ahead_is_finished_at_once_and_shows_as_decoded()
    {
        var (file, texture) = WriteLargePicture();
        offscreen.Renderer.Foresee(texture, isGrey: false);
        // Stops at the first frame after which the renderer holds the texture, which is earlier
        // than the end of its loading; the test above waits for that end instead.
        for (var frames = 0; !offscreen.Renderer.Holds(texture) && frames < 1000; frames++)
        {
            offscreen.Renderer.Draw(canvas);
            Thread.Sleep(1);
        }

        // Makes sure that the picture was caught half way. Had it already arrived in full, the
        // rest of the test would prove nothing about finishing it early.
        Assert.True(offscreen.Renderer.IsLoadingAhead);
        AssertDrawnAsDecoded(file, texture);
        // The draw inside the assertion needed the whole picture; one frame later nothing may be
        // left in the queue.
        offscreen.Renderer.Draw(canvas);
        Assert.False(offscreen.Renderer.IsLoadingAhead);
        File.Delete(file);
    }

    [Fact]
    public void A_clip_cuts_only_what_is_drawn_inside_it()
    {
        canvas.PushClip(new Rect(0, 0, 50, 100));
        canvas.Fill(Square, Matrix3x2.Identity, Color.White);
        canvas.PopClip();
        canvas.Fill(Square, Matrix3x2.CreateTranslation(0, 200), Color.White);

        // The clip spans 0 to 50, so pixel 49 is the last inside and pixel 50 the first outside.
        // Pixel 75 lies right of the clip too, but belongs to the square filled after PopClip, so
        // it is white.
        AssertPixel(49, 50, 255, 255, 255);
        AssertPixel(50, 50, 0, 0, 0);
        AssertPixel(75, 250, 255, 255, 255);
    }

    [Fact]
    public void Pixels_written_at_run_time_show_and_survive_unloading()
    {
        var page = new Texture(100, 100);
        canvas.Draw(page, Square, Whole, Matrix3x2.Identity, Color.White);
        // This renders a frame, so the empty page has been drawn once before its pixels change.
        // The change below must therefore reach a texture already in use.
        AssertPixel(7, 3, 0, 0, 0);

        // Coverage holds one value per pixel, row after row: column 7 of row 3 is at 3 * 100 + 7 =
        // 307. Drawn in white, a coverage of 200 comes out as grey 200.
        page.Coverage![3 * page.Width + 7] = 200;
        page.MarkChanged(new Rect(7, 3, 1, 1));
        AssertPixel(7, 3, 200, 200, 200);
        AssertPixel(8, 3, 0, 0, 0);

        // Drops what the device holds. Coverage stays with the texture, so the next frame can load
        // the page again from it, including the pixel written later.
        offscreen.Renderer.UnloadTextures();
        AssertPixel(7, 3, 200, 200, 200);
    }

    [Fact]
    public void Textures_left_behind_make_room_for_new_ones_but_those_in_use_all_stay()
    {
        var lands = Enumerable.Range(0, 10).Select(_ => new Texture(2048, 2048)).ToArray();
        foreach (var land in lands) Show(land);
        // Shown one per frame, the ten do not all stay: at least one has been dropped, yet more
        // than the one on screen is kept.
        Assert.InRange(offscreen.Renderer.LoadedTextures, 2, lands.Length - 1);

        // All ten are now in a single frame, so none may make room for another, even though
        // together they exceed what was kept above.
        Show(lands);
        Assert.Equal(lands.Length, offscreen.Renderer.LoadedTextures);

        void Show(params Texture[] textures)
        {
            canvas.Clear();
            foreach (var texture in textures) canvas.Draw(texture, Square, Whole, Matrix3x2.Identity, Color.White);
            offscreen.Renderer.Draw(canvas);
        }
    }

    [Fact]
    public void A_texture_let_go_of_is_dropped_before_the_next_load_unless_this_frame_drew_it()
    {
        Texture left = new(64, 64), shown = new(64, 64), next = new(64, 64), last = new(64, 64);
        Show(left, shown);
        // Both are named, but the next frame draws `shown` again. Loading `next` therefore drops
        // only `left`, which leaves `shown` and `next`: 2 textures.
        offscreen.Renderer.LetGoOf([left, shown]);
        Show(shown, next);
        Assert.Equal(2, offscreen.Renderer.LoadedTextures);

        // Drawn again, the one shown is no longer let go of; and those named replace those named before.
        Show(next, last);
        Assert.Equal(3, offscreen.Renderer.LoadedTextures);
        // The second call replaces the first, so only `next` is let go of. Of `shown`, `next` and
        // `last`, the following load drops `next` and adds the new one, which makes 3. If both
        // calls counted, 2 would be left; if neither did, 4.
        offscreen.Renderer.LetGoOf([shown]);
        offscreen.Renderer.LetGoOf([next]);
        Show(last, new Texture(64, 64));
        Assert.Equal(3, offscreen.Renderer.LoadedTextures);

        void Show(params Texture[] textures)
        {
            canvas.Clear();
            foreach (var texture in textures) canvas.Draw(texture, Square, Whole, Matrix3x2.Identity, Color.White);
            offscreen.Renderer.Draw(canvas);
        }
    }

    [Fact]
    public void Textures_kept_at_hand_make_room_only_after_every_other()
    {
        var lands = Enumerable.Range(0, 10).Select(_ => new Texture(2048, 2048)).ToArray();
        // The first land is shown once and then not again for nine frames, longer than any other.
        // It is still held at the end, while the second land, shown after it, has gone.
        offscreen.Renderer.KeepAtHand([lands[0]]);
        foreach (var land in lands) Show(land);
        Assert.True(offscreen.Renderer.Holds(lands[0]));
        Assert.False(offscreen.Renderer.Holds(lands[1]));

        void Show(Texture texture)
        {
            canvas.Clear();
            canvas.Draw(texture, Square, Whole, Matrix3x2.Identity, Color.White);
            offscreen.Renderer.Draw(canvas);
        }
    }

    [Fact]
    public void A_huge_batch_is_drawn_to_its_end_and_allocates_nothing()
    {
        FillDots();
        // The last of the 20,000 dots, number 19,999, lands at (199, 99), so this pixel is white
        // only if the batch is drawn to its end. The dots have 80,000 corners, more than a 16-bit
        // index can number.
        AssertPixel(199, 99, 255, 255, 255);

        // The pass above has already grown the buffers and compiled the methods, so only a steady
        // repeat is measured. The counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        FillDots();
        offscreen.Renderer.Draw(canvas);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void FillDots()
        {
            canvas.Clear();
            for (var i = 0; i < 20_000; i++)
                canvas.Fill(new Rect(i % 200, i / 200, 1, 1), Matrix3x2.Identity, Color.White);
        }
    }

    [Fact]
    public void Opaque_parts_are_drawn_unblended_and_hide_what_is_under_them_and_the_picture_stays_the_same()
    {
        // Fully opaque, with a colour that changes along both axes, so that a part drawn from the
        // wrong place in the picture would show.
        var file = WritePicture((x, y) => new SKColor((byte)(x * 16), (byte)(y * 16), (byte)(x * y), 255));

        var texture = new Texture(file, 16, 16);
        // Only its middle is opaque; the same picture not known to be so is drawn as a whole, with blending.
        var plain = new Sprite(texture, Whole, new Rect(0, 0, 16, 16));
        // Solid is given in fractions of the picture: 0.25 to 0.75 of 16 texels is 4 to 12, which
        // at the scale of 10 covers 40 to 120 on the canvas. The small picture, at 50 to 90, lies
        // wholly under it.
        var framed = plain with { Solid = new Rect(0.25f, 0.25f, 0.5f, 0.5f) };
        // Has to be rendered before the next Paint, which clears and refills the same canvas.
        // Render hands back a bitmap that the later drawing does not touch.
        using var before = offscreen.Render(Paint(plain));
        // Culling comes after the whole scene is recorded, because what hides a picture is drawn
        // after it.
        Paint(framed).CullOccluded();
        AssertSamePicture(before, 320);

        // The small picture lay wholly under the framed one's middle, the turned one under the fill; the large one is
        // left with what shows around the two.
        var quads = canvas.Vertices.ToArray().Chunk(4).ToArray();
        Assert.DoesNotContain(quads, quad => quad.Any(corner => corner.Position == new Vector2(50, 50)));
        // The first two corners of an upright quad share their height. The turned picture's do
        // not, so this fails if it is still there.
        Assert.All(quads, quad => Assert.Equal(quad[0].Position.Y, quad[1].Position.Y));
        // Corners 0 and 2 are opposite, so their difference gives the size. It can be negative,
        // since the large picture is mirrored, hence the absolute value; drawn whole it would be
        // exactly 300 * 300.
        Assert.All(quads, quad => Assert.True(
            (quad[2].Position - quad[0].Position) is var size && float.Abs(size.X * size.Y) < 300 * 300,
            "The large picture is drawn whole."));
        Assert.Contains(canvas.Batches.ToArray(), batch => batch is { Texture: not null, IsOpaque: true });
        File.Delete(file);

        Canvas Paint(Sprite over)
        {
            canvas.Clear();
            // Mirrored about x = 150, the middle of the 300 wide picture, so it lands on the same
            // area with its columns reversed and its quads wound the other way.
            var mirrored = Matrix3x2.CreateScale(-1, 1, new Vector2(150, 0));
            canvas.Draw(texture, new Rect(0, 0, 300, 300), Whole, mirrored, Color.White);
            var turned = Matrix3x2.CreateRotation(0.3f, new Vector2(150, 150));
            canvas.Draw(texture, new Rect(120, 120, 40, 40), Whole, turned, Color.White);
            canvas.Draw(texture, new Rect(50, 50, 40, 40), Whole, Matrix3x2.Identity, Color.White);
            canvas.Fill(new Rect(100, 100, 100, 100), Matrix3x2.Identity, Color.Hex(0x336699));
            canvas.Fill(new Rect(0, 0, 300, 50), Matrix3x2.Identity, Color.White.Faded(0.5f));
            canvas.Draw(texture, new Rect(0, 200, 300, 40), Whole, Matrix3x2.Identity, Color.White, Blend.Additive);
            canvas.Draw(over, Matrix3x2.CreateScale(10), Color.Hex(0xffcc88));
            return canvas;
        }
    }

    [Fact]
    public void Opaque_cells_are_drawn_unblended_however_small_and_the_large_ones_hide_what_is_under_them()
    {
        // Nine columns are opaque although the cells below claim only eight, 0.5 * 16: filtering
        // at the cells' right edge also reads the ninth.
        var file = WritePicture((x, y) => new SKColor((byte)(x * 16), (byte)(y * 16), 200, (byte)(x < 9 ? 255 : 90)));

        // The left half is opaque, even to filtering, in a thin cell and a tall one; the right half is blended.
        var texture = new Texture(file, 16, 16);
        var whole = new Sprite(texture, Whole, new Rect(0, 0, 16, 16));
        // The cells tile the picture without gap or overlap: 0.125 + 0.875 of the height on the
        // left, and the whole right half. At the scale of 10 the tall cell covers x 0 to 80 and y
        // 20 to 160, and so the small picture at (30, 60) to (60, 90).
        var cut = whole with
        {
            Opaque = [new Rect(0, 0, 0.5f, 0.125f), new Rect(0, 0.125f, 0.5f, 0.875f)],
            Shown = [new Rect(0.5f, 0, 0.5f, 1)],
        };
        using var before = offscreen.Render(Paint(whole));
        Paint(cut).CullOccluded();
        AssertSamePicture(before, 200);

        // Both opaque cells of the solid picture share a batch; the faded copy is blended throughout; the small
        // picture under the tall cell is left out.
        var opaque = canvas.Batches.ToArray().Where(batch => batch is { IsOpaque: true, Texture: not null }).ToArray();
        // The faded copy has the same two cells, so a sum of 4 would mean that it had been taken
        // for opaque.
        Assert.Equal(2, opaque.Sum(batch => batch.QuadCount));
        Assert.Single(opaque, batch => batch.QuadCount == 2);
        var quads = canvas.Vertices.ToArray().Chunk(4).ToArray();
        Assert.DoesNotContain(quads, quad => quad[0].Position == new Vector2(30, 60));
        File.Delete(file);

        Canvas Paint(Sprite over)
        {
            canvas.Clear();
            canvas.Fill(new Rect(0, 0, 200, 200), Matrix3x2.Identity, Color.Hex(0x2040a0));
            canvas.Draw(texture, new Rect(30, 60, 30, 30), Whole, Matrix3x2.Identity, Color.White);
            canvas.Draw(over, Matrix3x2.CreateScale(10), Color.White);
            canvas.Draw(over, Matrix3x2.CreateScale(5) * Matrix3x2.CreateTranslation(110, 110), Color.White.Faded(.5f));
            return canvas;
        }
    }

    /// <summary>
    /// Texel for pixel at whole pixels, filtering reads single texels, and the renderer may sample them as they are.
    /// Anywhere else it must still blend neighbours. Columns alternate black and white; the pixel looked at is 102.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 0)]
    [InlineData(101, 1, 255)]
    [InlineData(100.5f, 1, 128)]
    [InlineData(100.25f, 1, 64)]
    [InlineData(100, 2, 191)]
    [InlineData(100, 0.5f, 128)]
    public void A_picture_is_filtered_unless_its_texels_fall_one_on_each_pixel(float left, float scale, int grey)
    {
        var file = WritePicture((x, _) => x % 2 == 0 ? SKColors.Black : SKColors.White);
        // Blue lies under the picture so that a missing picture, or an edge that lets the ground
        // through, cannot pass for a grey.
        canvas.Fill(Canvas.Bounds, Matrix3x2.Identity, Color.Hex(0x0000ff));
        // The middle of pixel 102 is 102.5, which falls on texel (102.5 - left) / scale. For left
        // 100 that is 2.5, the middle of black texel 2; for 100.25 it is 2.25, a quarter white, so
        // 64; at scale 2 it is 1.25, three quarters white, so 191; at scale 0.5 it is 5, between
        // two texels, so 128.
        var shown = new Rect(left, 100, 16 * scale, 16 * scale);
        canvas.Draw(new Texture(file, 16, 16), shown, Whole, Matrix3x2.Identity, Color.White);

        AssertPixel(102, 104, grey, grey, grey);
        File.Delete(file);
    }

    [Fact]
    public void A_picture_whose_opaque_middle_lies_outside_the_clip_is_drawn_as_one_quad()
    {
        // The test never renders, so the texture's file is not read and need not exist.
        var sprite = new Sprite(new Texture("unread.png", 16, 16), Whole, new Rect(0, 0, 16, 16))
        {
            Solid = new Rect(0.25f, 0.25f, 0.5f, 0.5f),
        };
        canvas.PushClip(new Rect(280, 280, 40, 40));
        // The sprite spans -320 to 320 and its opaque middle -160 to 160, while the clip starts at
        // 280. Cutting the sprite up would only add quads that show nothing.
        canvas.Draw(sprite, Matrix3x2.CreateScale(40) * Matrix3x2.CreateTranslation(-320, -320), Color.White);
        canvas.CullOccluded();

        Assert.Equal(4, canvas.Vertices.Length);
        Assert.False(canvas.Batches[0].IsOpaque);
    }

    /// <summary>
    /// Where the window's size does not divide evenly, a clip's edges fall inside window pixels. An opaque panel, which
    /// the canvas cuts to its clip, fills every pixel that the clip lets a blended one reach, as glyphs over it do.
    /// </summary>
    [Theory]
    [InlineData(733, 1301)]
    [InlineData(500, 890)]
    [InlineData(1366, 768)]
    [InlineData(1000, 1000)]
    public void An_opaque_panel_fills_each_window_pixel_that_its_clip_lets_through(int width, int height)
    {
        using var window = new OffscreenRenderer(width, height);
        using var opaque = window.Render(Strips(Color.White));
        // An alpha just below 1 sends the same white down the blended path, so the two pictures
        // can differ only in which pixels they fill.
        using var blended = window.Render(Strips(Color.White.Faded(0.999f)));

        var differing = 0;
        for (var y = 0; y < opaque.Height; y++)
            for (var x = 0; x < opaque.Width; x++)
                if (opaque.GetPixel(x, y).Red > 128 != blended.GetPixel(x, y).Red > 128) differing++;
        Assert.Equal(0, differing);

        Canvas Strips(Color color)
        {
            // The canvas needs the window's own density and scale, since it is the canvas that
            // cuts an opaque panel to the window's pixels.
            var strips = new Canvas { Density = window.Renderer.Density, WindowScale = window.Renderer.WindowScale };
            for (var i = 0; i < 12; i++)
            {
                // The uneven steps put the edges at many different fractions of a window pixel.
                // Strips start 97 apart and are at most 61 + 11 * 3 = 94 high, so none covers
                // another's edge.
                strips.PushClip(new Rect(7 + i * 13, 31 + i * 97, 303 + i * 29, 61 + i * 3));
                strips.Fill(Canvas.Bounds, Matrix3x2.Identity, color);
                strips.PopClip();
            }

            strips.CullOccluded();
            return strips;
        }
    }

    /// <summary>A 16 by 16 picture in a file of its own.</summary>
    private static string WritePicture(Func<int, int, SKColor> colorAt)
    {
        var file = Path.GetTempFileName();
        using var picture = new SKBitmap(16, 16);
        using var output = File.Create(file);
        for (var y = 0; y < 16; y++)
            for (var x = 0; x < 16; x++)
                picture.SetPixel(x, y, colorAt(x, y));
        picture.Encode(output, SKEncodedImageFormat.Png, 100);
        return file;
    }

    /// <summary>The canvas shows what it showed before, in the square of that size, but for rounding.</summary>
    private void AssertSamePicture(SKBitmap before, int size)
    {
        using var after = offscreen.Render(canvas);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var (was, now) = (before.GetPixel(x, y), after.GetPixel(x, y));
                // The distance over the three channels: one step off in each is about 1.7 and
                // passes, two steps off in a single channel fails.
                var change = new Vector3(was.Red - now.Red, was.Green - now.Green, was.Blue - now.Blue).Length();
                Assert.True(change < 2, $"({x}, {y}) was {was} and is {now}");
            }
    }

    [Fact]
    public void What_the_offstage_held_in_an_earlier_frame_does_not_show_through_a_later_one()
    {
        Compose(new Rect(0, 0, 700, 1200));
        // Draws the first scene only to leave red in the offstage; its picture is thrown away.
        using (offscreen.Render(canvas)) { }

        // The second does not fit beside the first, so it goes on a row of its own.
        Compose(new Rect(0, 0, 400, 400), new Rect(300, 500, 400, 400));
        // Inside the first area but outside its 20 by 20 corner, where the earlier frame was red.
        // Black here means that the old content was wiped; (550, 750) asks the same of the second
        // area.
        AssertPixel(250, 250, 0, 0, 0);
        AssertPixel(10, 10, 255, 0, 0);
        AssertPixel(550, 750, 0, 0, 0);
        AssertPixel(310, 510, 255, 0, 0);

        // Each is see-through but for a small square in its corner.
        void Compose(params Rect[] areas)
        {
            canvas.Clear();
            foreach (var area in areas)
            {
                // The matrix leads from the canvas to the place set aside for this area offstage,
                // so the fill below can use canvas coordinates. These areas must get one: on null,
                // Value throws.
                var toOffstage = canvas.DrawOffstage(area, 1)!.Value;
                var corner = area with { Width = Math.Min(area.Width, 20), Height = Math.Min(area.Height, 20) };
                var shown = areas.Length == 1 ? area : corner;
                canvas.Offstage!.Canvas.Fill(shown, toOffstage, Color.Hex(0xff0000));
            }
        }
    }

    [Theory]
    [InlineData(0, true, 0, 0, 255)]
    [InlineData(0.6f, false, 0, 0, 0)]
    public void A_frame_is_cleared_first_unless_opaque_pictures_take_every_pixel(
        float left, bool isCovered, int red, int green, int blue)
    {
        canvas.Fill(Canvas.Bounds, Matrix3x2.Identity, Color.White);
        canvas.CullOccluded();
        using (offscreen.Render(canvas)) { }

        // Empties the recorded drawing only. The white frame has already been rendered, and it is
        // what would show through if the renderer skipped clearing wrongly.
        canvas.Clear();
        canvas.Fill(new Rect(left, 0, Canvas.Width - left, Canvas.Height / 2), Matrix3x2.Identity, Color.Hex(0x0000ff));
        canvas.Fill(new Rect(0, Canvas.Height / 2, Canvas.Width, Canvas.Height / 2), Matrix3x2.Identity, Color.Hex(0x0000ff));
        canvas.CullOccluded();

        Assert.Equal(isCovered, canvas.OccludesEveryPixel);
        // With left at 0.6 the middle of pixel 0, at 0.5, is not covered, so the frame must be
        // cleared and the pixel is black rather than the earlier white. With left at 0 blue covers
        // it.
        AssertPixel(0, 10, red, green, blue);
        AssertPixel(10, 10, 0, 0, 255);
    }

    /// <summary>Wider than the canvas, since a smaller picture is decoded whole; each band still shows across it.</summary>
    private static (string File, Texture Texture) WriteLargePicture()
    {
        const int width = 1100, height = 1000;
        var file = Path.GetTempFileName();
        using (var picture = new SKBitmap(width, height))
        using (var output = File.Create(file))
        {
            // Every alpha, and colours that no two neighbouring rows share, so that each of the rows' filters is chosen.
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var noise = (uint)((x * 7919) ^ (y * 104729) ^ (x * y));
                    // The casts keep the low eight bits, so the values start over after 255: red
                    // follows the row, blue the column, alpha the diagonal, and green the noise.
                    picture.SetPixel(x, y, new SKColor((byte)y, (byte)(noise >> 3), (byte)x, (byte)(x + y)));
                }
            }

            using var pixels = picture.PeekPixels();
            pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 6))!.SaveTo(output);
        }

        return (file, new Texture(file, width, height));
    }

    private void DrawWhole(Texture texture)
    {
        canvas.Clear();
        // One texel falls on each canvas unit, so filtering changes nothing and pixels can be
        // compared exactly. The columns beyond the canvas's right edge are cut off.
        canvas.Draw(texture, new Rect(0, 0, texture.Width, texture.Height), Whole, Matrix3x2.Identity, Color.White);
    }

    private void AssertDrawnAsDecoded(string file, Texture texture)
    {
        DrawWhole(texture);
        using var drawn = offscreen.Render(canvas);
        // Premultiplied colours are what a blended picture leaves on black, so they can be
        // compared with the drawn pixels directly. The format also fixes the byte order that is
        // read below: blue, green, red.
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var expected = SKBitmap.Decode(file, format);
        var wrong = 0;
        for (var y = 0; y < texture.Height; y++)
        {
            // Only the columns that fit on the canvas are compared, but the offset into the
            // decoded pixels still steps by the picture's full width.
            for (var x = 0; x < Canvas.Width; x++)
            {
                var got = drawn.GetPixel(x, y);
                var want = expected.GetPixelSpan().Slice((y * texture.Width + x) * 4, 4);
                if (got.Blue != want[0] || got.Green != want[1] || got.Red != want[2]) wrong++;
            }
        }

        Assert.Equal(0, wrong);
    }

    private void AssertPixel(int x, int y, int red, int green, int blue)
    {
        using var picture = offscreen.Render(canvas);
        var pixel = picture.GetPixel(x, y);
        // Allows for rounding: two steps off in one channel pass, three do not.
        var error = new Vector3(pixel.Red - red, pixel.Green - green, pixel.Blue - blue).Length();
        Assert.True(error < 3, $"({x}, {y}) is {pixel}");
    }
}
