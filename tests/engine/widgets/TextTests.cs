/*
 * Checks labels and text fields by their measured sizes and by the quads they paint, four vertices
 * to a quad. Layout tests read line counts and `TextSize`, while painting tests compare positions
 * and texture coordinates on the canvas. Field tests send text, keys and composition events in a
 * set order, and that order is what they test. `CaretAndText` and `QuadArea` turn a painted canvas
 * back into rectangles.
 */
namespace FiveBanners.Tests;

/// <summary>Labels, the typewriter and text fields.</summary>
public sealed class TextTests : BareScreen
{
    /// <summary>
    /// A width or height of 0 sets no limit, and a closing line break starts a line of its own,
    /// hence 3. The same words take two lines at a height of 200 but shrink onto one at 40. At 16
    /// even the shrunken text does not fit, so both flags are set.
    /// </summary>
    [Theory]
    [InlineData("다섯 깃발", 0, 0, 1, false, false)]
    [InlineData("다섯\n깃발\n", 0, 0, 3, false, false)]
    [InlineData("다섯 깃발 용병단", 130, 200, 2, false, false)]
    [InlineData("다섯깃발용병단의모험", 130, 200, 3, false, false)]
    [InlineData("다섯 깃발 용병단", 130, 40, 1, true, false)]
    [InlineData("다섯 깃발 용병단의 길고 긴 모험", 130, 16, 2, true, true)]
    public void Text_wraps_then_shrinks_and_reports_when_it_still_does_not_fit(
        string text, float width, float height, int lines, bool isShrunk, bool isClipped)
    {
        var label = Screen.Text("label", 30, width).Wrapped(height);

        label.Text = text;

        Assert.Equal((lines, isShrunk, isClipped), (label.LineCount, label.FittedFontSize < 30, label.IsClipped));
    }

    /// <summary>
    /// Three words fit in 210, so filling each line in turn would give 3 + 1. Without sentences the
    /// split is an even 2 + 2. A full stop after the first word alone moves the break there, 1 + 3;
    /// with four sentences, 2 + 2 satisfies both rules.
    /// </summary>
    [Theory]
    [InlineData("깃발 깃발 깃발 깃발", "깃발 깃발")]
    [InlineData("깃발. 깃발 깃발 깃발", "깃발 깃발 깃발")]
    [InlineData("깃발. 깃발. 깃발. 깃발.", "깃발. 깃발.")]
    public void Text_breaks_between_sentences_where_that_costs_no_line_and_else_evenly(string text, string widestLine)
    {
        var label = Screen.Text("label", 30).Left().Wrapped(100);
        label.Text = widestLine;
        var expected = label.TextSize.X;

        (label.Text, label.Size) = (text, new Vector2(210, 100));

        Assert.Equal(2, label.LineCount);
        Assert.Equal(expected, label.TextSize.X, 0.01f);
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(2f)]
    public void Text_keeps_its_place_and_maps_one_texel_to_one_pixel_at_any_density(float density)
    {
        Screen.Text("label", 40, 300).Left().At(10, 0).Text = "깃발";
        var plain = Extent(Paint());

        var canvas = Paint(density);

        Assert.InRange(plain.X, 360, 372);
        Assert.Equal(Centre.Y, plain.Center.Y, 3f);
        Assert.Equal(plain.Right, Extent(canvas).Right, 3f);
        // Vertices 0 and 2 are opposite corners of the first glyph's quad. At density 2, a quad 20
        // units wide covers 40 pixels and must span 40 texels. The last check wants its left edge
        // on a whole pixel.
        var (from, to) = (canvas.Vertices[0], canvas.Vertices[2]);
        var texels = (to.Uv.X - from.Uv.X) * canvas.Batches[0].Texture!.Width;
        Assert.Equal(texels, (to.Position.X - from.Position.X) * density, 0.01f);
        Assert.Equal(MathF.Round(from.Position.X * density), from.Position.X * density, 0.01f);
    }

    [Fact]
    public void Drawing_labels_allocates_nothing_even_when_a_copy_says_something_else()
    {
        var label = Screen.Text("label", 30, 200);
        label.Text = "스테이지 27";
        var (painter, canvas) = (new Painter(), Paint());
        var copy = label.Node.Copy(Screen).Require<Label>();
        copy.Text = "치명타";
        // This pass may allocate for whatever is drawn for the first time; only the second, with
        // nothing changed, is measured.
        painter.Paint(Game.World, canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.Paint(Game.World, canvas);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(copy.TextSize.X < label.TextSize.X);
    }

    [Fact]
    public void A_label_shows_the_glyphs_of_the_moment_after_its_text_changes_or_the_glyphs_start_over()
    {
        var glyphs = Game.World.Host.Glyphs;
        var label = Screen.Text("label", 40, 300);
        label.Outline = 0;
        // So that the label's glyphs are not the first of a page, as they are once the pages start over.
        glyphs.GlyphOf('다', 40, 0);
        label.Text = "깃발";
        Paint();

        var generation = glyphs.Generation;
        // Each pass asks for the next 30 syllables at size 90, until `Generation` changes. From
        // then on the glyphs painted before are out of date, although the label's text is the
        // same.
        for (var first = '가'; glyphs.Generation == generation; first += (char)30)
        {
            for (var i = 0; i < 30; i++) glyphs.GlyphOf(first + i, 90, 0);
            glyphs.BeginFrame();
        }

        AssertShows("깃발");
        label.Text = "용병";
        AssertShows("용병");

        void AssertShows(string text)
        {
            // Painting comes before the look-ups below, so the label has to fetch its current
            // glyphs itself instead of finding them renewed by the test.
            var canvas = Paint();
            var drawn = new List<(Texture?, Vector2)>();
            foreach (var batch in canvas.Batches)
                for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                    drawn.Add((batch.Texture, canvas.Vertices[quad * 4].Uv));
            var expected = text.Select(letter => glyphs.GlyphOf(letter, 40, 0)!);
            Assert.Equal(expected.Select(glyph => ((Texture?)glyph.Texture, glyph.Uv.Min)), drawn);
        }
    }

    [Fact]
    public void A_typewriter_reveals_in_real_time_without_moving_the_text()
    {
        var label = Screen.Text("label");
        label.Text = "어서오세요단장님";
        var whole = Extent(Paint());
        var typewriter = label.Node.Add(new Typewriter { CharactersPerSecond = 10 });
        Time.Scale = 4;

        typewriter.Restart();
        // At 10 letters a second, 0.35 s shows three; if the time scale of 4 counted, all eight
        // would be out. The unchanged left edge shows that the partial text is laid out like the
        // whole.
        Game.Run(0.35);
        Assert.Equal((3, whole.X), (label.VisibleCharacters, Extent(Paint()).X));
        Game.Run(0.5);

        Assert.Equal(whole, Extent(Paint()));
    }

    [Fact]
    public void A_field_composes_syllables_and_keeps_the_open_one_when_a_button_is_tapped()
    {
        var input = Screen.Input("input", "", maxLength: 10, 400);
        AddButton(Screen, "ok").At(0, -200).OnClick(() => Log.Add(input.Value));
        Game.Type("ignored");
        Game.Tap("input");

        Compose("ㄱ");
        Compose("깃");
        Game.Type("깃");
        Compose("바");
        // While a syllable is open, Backspace leaves the committed text alone; the next
        // composition event is what changes the open syllable.
        Game.Press(Key.Backspace);
        Compose("발");
        Assert.Equal(("깃", "깃발"), (input.Value, input.Label.Text));
        // The tap moves the open syllable into the value before the click handler reads it, so the
        // log gets both syllables.
        Game.Tap("ok");

        // An input method may still deliver the syllable that it was told to drop.
        Game.Type("발");
        Assert.Equal(["깃발", "깃발"], [.. Log, input.Value]);
    }

    [Fact]
    public void A_field_keeps_its_open_syllable_once_and_rests_behind_another_window_or_a_dialog()
    {
        var input = Screen.Input("input", "", maxLength: 3, 400);
        input.Submitted = () => Log.Add(input.Value);
        Game.Tap("input");

        Compose("깃");
        // Losing the window's focus commits the open syllable, so the same syllable arriving as
        // text right after must not be added again.
        Game.Send(new InputEvent(InputKind.FocusLost));
        Game.Send(new InputEvent(InputKind.Text, Text: "깃"));
        Game.Send(new InputEvent(InputKind.FocusGained));

        var dialog = AddButton(Screen, "dialog");
        Compose("발");
        Game.Tap("dialog");
        Game.Send(new InputEvent(InputKind.Text, Text: "x"));
        Game.Press(Key.Enter);

        dialog.Active = false;
        Compose("");
        Game.Type("단");
        // The value already has its three syllables. The open one is still displayed as a fourth,
        // but Enter submits only the three that `maxLength` allows.
        Compose("원");
        Assert.Equal("깃발단원", input.Label.Text);
        Game.Press(Key.Enter);
        Assert.Equal(["dialog", "깃발단"], Log);
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_takes_neither_too_much_nor_what_cannot_be_saved()
    {
        var input = Screen.Input("input", "", maxLength: 5, 400);
        input.Submitted = () => Log.Add(input.Value);

        // The line break, the null and the emoji are dropped, leaving "abd". Left puts the caret
        // before d, where c and x fit and y and z exceed 5: "abcxd". Backspace removes x, Home and
        // Backspace change nothing, and Delete takes a, so "bcd" is submitted.
        Game.Type("input", "a\n\0😀bd");
        Game.Press(Key.Left);
        Game.Type("cxyz");
        Game.Press(Key.Backspace);
        Game.Press(Key.Home);
        Game.Press(Key.Backspace);
        Game.Press(Key.Delete);
        Game.Press(Key.Enter);

        Assert.Equal(["bcd"], Log);
        Assert.Null(Game.World.Touches.Focus);
    }

    [Fact]
    public void The_caret_of_an_empty_field_stands_before_its_hint_and_after_the_text_once_typed()
    {
        var input = Screen.Input("input", "", maxLength: 10, 400);
        var hint = input.Placeholder!.Require<Label>();
        hint.Text = "용병단 이름";
        Game.Tap("input");

        var (caret, text) = CaretAndText();
        Assert.True(caret.Right <= text.X, $"caret {caret} inside the hint {text}");

        Game.Type("붉은 매");
        (caret, text) = CaretAndText();
        Assert.InRange(caret.X, text.Right - 4, text.Right + 1);
    }

    // The caret is the only thin untextured quad. The field is drawn first, and the glyphs come from another texture.
    private (Rect Caret, Rect Text) CaretAndText()
    {
        var canvas = Paint();
        var quads = canvas.Batches.ToArray().SelectMany(batch => Enumerable.Range(batch.FirstQuad, batch.QuadCount)
            .Select(quad => (batch.Texture, Area: QuadArea(canvas, quad)))).ToList();
        var caret = Assert.Single(quads, quad => quad.Texture is null && quad.Area.Width < 4).Area;
        var field = quads.First(quad => quad.Texture is not null).Texture;
        var glyphs = quads.Where(quad => quad.Texture is not null && quad.Texture != field)
            .Select(quad => quad.Area).ToList();
        return (caret, Rect.Between(
            new Vector2(glyphs.Min(glyph => glyph.X), glyphs.Min(glyph => glyph.Y)),
            new Vector2(glyphs.Max(glyph => glyph.Right), glyphs.Max(glyph => glyph.Bottom))));
    }

    private static Rect QuadArea(Canvas canvas, int quad)
    {
        // Taking the smallest and largest coordinates gives the right area whatever order the
        // corners come in.
        var corners = canvas.Vertices.Slice(quad * 4, 4).ToArray().Select(vertex => vertex.Position).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private void Compose(string syllable) => Game.Send(new InputEvent(InputKind.Composition, Text: syllable));
}
