/*
 * Bakes small drawings written into a temporary studio, then examines the result through
 * ArtLibrary: faults and their lines, clips, cached atlases, map layers, and the shapes that
 * sprites are drawn by. Other tests put the game's own sprites through the same geometric checks.
 * Those checks turn a sprite's outlines or slices into texels of its page and compare them with
 * the decoded pixels, so a shape that cuts off something visible fails. Tests over the game's
 * pages are split into shares, which together cover each page.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace FiveBanners.Tests;

/// <summary>What the bake makes of drawings and their scripts.</summary>
public sealed class ArtBakeTests : IDisposable
{
    /// <summary>
    /// A part that scripts can move and that draws something, so a faulty drawing or script is the
    /// only thing wrong with its file.
    /// </summary>
    private const string Arm = """<g id="arm"><rect width="9" height="9"/></g>""";

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData("clip hit", 1, "needs a length")]
    [InlineData("clip hit 1 sideways=2", 1, "not an option")]
    [InlineData("clip hit 1 then=rest", 1, "no clip 'rest'")]
    [InlineData("clip hit 1\n\narm twist 0:1", 3, "not a channel")]
    [InlineData("clip hit 1\narm rot .5:1 .4:2", 2, "not later")]
    [InlineData("clip hit 1\narm rot .5:1:bouncy", 2, "not an ease")]
    [InlineData("clip hit 1\narm rot .5:far", 2, "not a number")]
    [InlineData("clip hit 1\nevent 1.2 Attack", 2, "outside 0 to 1")]
    [InlineData("clip hit 1 // fine\nleg rot 1:5", 2, "no part 'leg'")]
    [InlineData("value speed=2\narm rot 1:5", 2, "outside a clip")]
    [InlineData("use halberd", 1, "no clip set")]
    [InlineData("emit fx_none", 1, "no sheet has")]
    [InlineData("emit #arm\ncount=2 colour=#fff", 2, "not an option")]
    public void A_broken_script_is_reported_with_its_line(string script, int line, string reason) =>
        AssertFault($"<svg>\n{Arm}\n<metadata>{script}</metadata></svg>", line + 2, reason);

    /// <summary>
    /// The element under test stands alone on the second line, so that is where each fault must be
    /// reported. The misspelt data-pivto is deliberate: an unknown attribute has to be refused, not
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("<g></a>", "does not match")]
    [InlineData("""<use href="#gone"/>""", "nothing has the id")]
    [InlineData("""<g id="leg" data-pivto="1 2"/>""", "means nothing")]
    [InlineData("""<g id="leg" data-parent="leg"/>""", "hangs from itself")]
    [InlineData("""<g><g id="leg" data-pivot="1 2"/></g>""", "directly inside")]
    [InlineData("""<rect width="9" height="9" fill="none"/>""", "draws nothing")]
    public void A_broken_drawing_is_reported_with_its_line(string element, string reason) =>
        AssertFault($"<svg>{Arm}\n{element}\n</svg>", 2, reason);

    [Fact]
    public void A_figure_retimes_a_shared_clip_and_replaces_one_track_of_it()
    {
        // The wing is a part that the figure below lacks. A shared clip may name such a part: its
        // track is dropped, where a figure's own script would be refused for it.
        studio.Write("clips/sword.clips", """
            clip hit 1 trigger=Strike
              arm x .5:8
              arm y .5:3
              wing rot 1:9
              event .5 Attack
            """);
        // The clip goes from 1 second to 2, so its keys and its event at .5 move from half a
        // second to one second. The figure's own line for arm y takes the place of the shared
        // track.
        using var world = studio.WorldWithEffect($"{Arm}<metadata>use sword\nclip hit 2 from=hit\narm y 7</metadata>");

        var clip = Assert.Single(Art.Effect("test")!.Clips);

        Assert.Equal("Strike", clip.Trigger);
        Assert.Equal([new ClipEvent(1, "Attack")], clip.Events);
        // At 0.5 seconds x is halfway to its key at 1 second, so 8 gives 4. The replaced y is 7
        // throughout, and no third track is left for the wing.
        Assert.Equal(
            [(Channel.X, 4f), (Channel.Y, 7f)],
            clip.Tracks.Select(track => (track.Channel, Keyframe.Sample(track.Keys, 0.5f))).Order());
    }

    [Fact]
    public void An_edit_redraws_only_the_atlases_that_show_it()
    {
        studio.Write("shared.svg", """<svg><defs><circle id="dot" r="4"/></defs></svg>""");
        studio.Write("effects/plain.svg", $"<svg>{Arm}</svg>");
        studio.Write("effects/dotted.svg", """<svg><use href="#dot"/></svg>""");
        // The width and the cache are noted after the first bake, as the measure for the edits
        // that follow. Baking again at once must find nothing to do.
        var width = ArtLibrary.Of(studio.Baked()).Effect("dotted")!.Bounds.Width;
        var cached = studio.CachedAtlases;
        Assert.False(studio.Bake());

        // Only the script changes here, so the new duration must show up while the cached atlases
        // stay the same.
        studio.Write("effects/plain.svg", $"<svg>{Arm}<metadata>clip play 3</metadata></svg>");
        Assert.Equal(3, ArtLibrary.Of(studio.Baked()).Effect("plain")!.Duration);
        Assert.Equal(cached, studio.CachedAtlases);

        studio.Write("shared.svg", """<svg><defs><circle id="dot" r="14"/></defs></svg>""");
        // The radius grows from 4 to 14, so the diameter grows by 20. The dotted effect must be
        // redrawn although its own file did not change.
        Assert.Equal(width + 20, ArtLibrary.Of(studio.Baked()).Effect("dotted")!.Bounds.Width);
        // The two effects have equally many atlases: the half that belongs to the plain one is
        // still there, and the other half has been replaced.
        Assert.Equal(cached.Count / 2, cached.Intersect(studio.CachedAtlases).Count());

        File.Delete(studio.PathOf("effects/dotted.svg"));
        Assert.Null(ArtLibrary.Of(studio.Baked()).Effect("dotted"));
        // Deleting a drawing must also clear its atlases from the cache, which leaves the plain
        // effect's half.
        Assert.Equal(cached.Count / 2, studio.CachedAtlases.Count);
    }

    [Fact]
    public void A_map_leaves_out_what_the_ground_hides_but_not_what_shows_through_a_gap()
    {
        // The hills end at x = 2000 and leave a gap beside them, so the sky may not be cut at
        // their top edge of 300. The ground spans the full width and can hide what is behind it.
        studio.Write("maps/land.svg", """
            <svg>
              <g id="sky" data-parallax=".9"><rect x="-50" width="2200" height="1280"/></g>
              <g id="hills"><rect y="300" width="2000" height="980"/></g>
              <g id="ground"><rect x="-50" y="400" width="2200" height="1000"/></g>
            </svg>
            """);

        var layers = ArtLibrary.Of(studio.Baked()).Map("land")!.Layers;

        Assert.Equal(0.9f, layers[1].Parallax);
        // Drawing height 400 is -240 here. The sky ends at -640 + 402 = -238, a little below the
        // ground's edge, so no slit opens between them; the ground itself starts one row early, at
        // -241.
        Assert.Equal(new Rect(-1072, -640, 2080, 402), layers[1].Pieces[0].Area);
        Assert.Equal(new Rect(-1072, -241, 2080, 881), layers[3].Pieces[0].Area);
    }

    [Fact]
    public void A_picture_knows_its_largest_opaque_rectangle_short_of_the_pixels_that_filtering_blends_in()
    {
        // The half-clear backdrop fills the picture without being opaque. Of the two opaque
        // shapes, the band of 400 rows is far larger than the square and must be the one chosen.
        studio.Write("maps/land.svg", """
            <svg>
              <g id="sky">
                <rect x="-50" width="2200" height="1280" fill-opacity="0.5"/>
                <rect x="-50" y="400" width="2200" height="400"/>
                <rect x="300" y="100" width="100" height="100"/>
              </g>
            </svg>
            """);

        var piece = ArtLibrary.Of(studio.Baked()).Map("land")!.Layers[1].Pieces[0];

        // The band runs across the whole picture, so only its upper and lower rows give way.
        var (uv, area, solid) = (piece.Sprite.Uv, piece.Area, piece.Sprite.Solid);
        // Converts texture coordinates to map units, so the solid part can be compared with the
        // numbers in the drawing.
        var toArea = area.Size / uv.Size;
        var shown = Rect.Between(area.Min + (solid.Min - uv.Min) * toArea, area.Min + (solid.Max - uv.Min) * toArea);
        // Rounding removes the small errors of the conversion before the exact comparison.
        var rounded = Rect.Between(Vector2.Round(shown.Min), Vector2.Round(shown.Max));
        // The band's 400 rows from 400 on lose one at the top and one at the bottom: it starts at
        // 401 and is 398 high.
        Assert.Equal(new Rect(area.X, area.Y + 401, area.Width, 398), rounded);
        // Opaque cells would add little more than the square, so the picture is not cut into them.
        Assert.Empty(piece.Sprite.Opaque);
    }

    [Fact]
    public void A_picture_with_much_clear_space_is_shown_by_the_parts_that_hold_its_pixels()
    {
        studio.Write("maps/land.svg", """
            <svg>
              <g id="hills"><polygon points="0,600 1000,100 2080,600"/></g>
            </svg>
            """);

        var sprite = ArtLibrary.Of(studio.Baked()).Map("land")!.Layers[1].Pieces[0].Sprite;

        Assert.NotEmpty(sprite.Shown);
        // Each pair is compared once. Parts that only touch have an empty intersection, which is
        // allowed; a real overlap would blend the same pixels twice.
        foreach (var (one, other) in sprite.Shown.SelectMany((a, i) => sprite.Shown.Skip(i + 1).Select(b => (a, b))))
            Assert.False(one.Intersect(other) is { IsEmpty: false }, $"{one} overlaps {other}");
        // A triangle fills half of its box; the cells along its sides are shown too.
        var shown = (sprite.Shown.Sum(Area) + sprite.Opaque.Sum(Area)) / Area(sprite.Uv);
        Assert.InRange(shown, 0.5f, 0.8f);

        static float Area(Rect uv) => uv.Width * uv.Height;
    }

    /// <summary>
    /// The circle with an opacity of 0.02 is there because even barely visible pixels must lie
    /// within the outline. The last shape leaves so little clear space in its corners that no
    /// outline is expected.
    /// </summary>
    [Theory]
    [InlineData("""<path d="M0,0 L120,90 L110,100 L0,10 Z"/>""", true)] // a bar across its box
    [InlineData("""<circle r="31"/>""", true)]
    [InlineData("""<circle r="47" fill-opacity="0.02"/>""", true)]
    [InlineData("""<ellipse rx="50" ry="20" transform="rotate(-60)"/>""", true)]
    [InlineData("""<circle r="12"/>""", true)]
    [InlineData("""<rect width="60" height="50"/><circle cx="60" cy="50" r="3"/>""", false)] // nearly fills its box
    public void A_picture_with_clear_corners_carries_a_convex_outline_that_holds_all_it_shows(
        string shape, bool isOutlined)
    {
        studio.Write("effects/test.svg", $"""<svg><g id="piece">{shape}</g></svg>""");

        var sprite = ArtLibrary.Of(studio.Baked()).Effect("test")!.Layers[0].Pieces[0].Sprite;

        Assert.Equal(isOutlined, sprite.Outlines.Length > 0);
        var corners = sprite.Outlines.Select(outline => outline.Length).ToList();
        // Outlines must come ordered from the fewest corners to the most. With no outline at all,
        // this check and the two after it pass with nothing to examine.
        Assert.Equal(corners.Order(), corners);
        Assert.All(corners, count => Assert.InRange(count, 3, 8));
        using var page = SKBitmap.Decode(sprite.Texture.File);
        AssertOutlineHolds(sprite, page);
    }

    // Each checks an eighth of the game's pages, so that none takes long.
    [Theory]
    [MemberData(nameof(Shares), 8)]
    public void Every_outline_of_the_game_holds_all_its_picture_shows(int share, int shares)
    {
        // A sprite without an outline has nothing to hold, so it is left out before the pages are
        // shared.
        var outlined = GameSprites().Where(sprite => sprite.Outlines.Length > 0).ToList();

        Assert.NotEmpty(outlined);
        foreach (var onPage in PagesOfShare(outlined, share, shares))
        {
            using var page = SKBitmap.Decode(onPage.Key);
            foreach (var sprite in onPage) AssertOutlineHolds(sprite, page);
        }
    }

    // Each checks a third of the pages that hold round pictures.
    [Theory]
    [MemberData(nameof(Shares), 3)]
    public void The_slices_of_every_round_picture_of_the_game_hold_all_it_shows_and_meet_side_to_side(
        int share, int shares)
    {
        var sliced = GameSprites().Where(sprite => sprite.Sectors.Length > 0).ToList();

        // Guards against a bake that stops slicing particles: the test would otherwise go on
        // passing with fewer sprites.
        Assert.Contains(sliced, sprite => sprite.Texture.File!.Contains("particles"));
        foreach (var onPage in PagesOfShare(sliced, share, shares))
        {
            using var page = SKBitmap.Decode(onPage.Key);
            foreach (var sprite in onPage)
            {
                AssertSlicesHold(sprite, page);
                AssertSlicesMeetSideToSide(sprite);
            }
        }
    }

    /// <summary>
    /// The limits are shares of the picture's box. The last ring runs from radius 50 to 90 and
    /// covers about 0.54 of its box, so slices within 0.66 follow it closely, while even a full
    /// disc would need 0.79.
    /// </summary>
    [Theory]
    [InlineData("""<circle r="90" fill="none" stroke="#fff" stroke-width="6"/>""", 0.25f)] // a ring
    [InlineData("""<path d="M-8-90h16L-8 90h8zM-90-8v16L90-8v16z"/>""", 0.6f)] // four rays that meet in the middle
    [InlineData("""<circle r="70" fill="none" stroke="#fff" stroke-opacity=".5" stroke-width="40"/>""", 0.66f)]
    public void A_round_picture_is_cut_into_slices_that_hold_it_closer_than_its_outline(string shape, float most)
    {
        studio.Write("effects/test.svg", $"""<svg><g id="piece">{shape}</g></svg>""");

        var sprite = ArtLibrary.Of(studio.Baked()).Effect("test")!.Layers[0].Pieces[0].Sprite;

        Assert.NotEmpty(sprite.Sectors);
        Assert.InRange(sprite.Sectors.Sum(AreaOf), 0, most);
        // Slices are worth having only if they cover less than the tightest outline does.
        Assert.True(sprite.Sectors.Sum(AreaOf) < sprite.Outlines.Min(AreaOf));
        using var page = SKBitmap.Decode(sprite.Texture.File);
        AssertSlicesHold(sprite, page);
        AssertSlicesMeetSideToSide(sprite);

        // The shoelace formula: the cross products of neighbouring corners add up to twice the
        // area. The absolute value is needed because slices may go round either way. Corners are
        // fractions of the picture, so the whole box has area 1.
        static float AreaOf(Vector2[] polygon) => Math.Abs(polygon.Select((a, i) =>
        {
            var b = polygon[(i + 1) % polygon.Length];
            return a.X * b.Y - b.X * a.Y;
        }).Sum()) / 2;
    }

    [Theory]
    [InlineData(100, true)] // a tenth of the picture is clear above the hills' edge
    [InlineData(20, false)] // too little to pay for more quads
    public void A_wide_layer_leaves_out_a_clear_band_above_it_once_the_band_pays_for_the_quads(int clear, bool isCut)
    {
        // The narrow block at the top left keeps the picture 1000 high; without it the clear band
        // would simply be trimmed away. The opacity of .5 rules out opaque cells, so any cut must
        // show in the Shown parts.
        studio.Write("maps/land.svg", $"""
            <svg>
              <g id="hills" opacity=".5">
                <rect width="100" height="{clear}"/>
                <rect y="{clear}" width="2080" height="{1000 - clear}"/>
              </g>
            </svg>
            """);

        var sprite = ArtLibrary.Of(studio.Baked()).Map("land")!.Layers[1].Pieces[0].Sprite;

        Assert.Equal(isCut, sprite.Shown.Length > 0);
    }

    [Fact]
    public void A_large_picture_is_cut_into_cells_that_are_opaque_even_to_filtering_and_a_blended_rest()
    {
        // The peaks cover 200,000 and 216,000 units, a third of a picture of about 2080 by 600.
        // The half-clear strip reaches below them and belongs to the blended rest.
        studio.Write("maps/land.svg", """
            <svg>
              <g id="crag">
                <polygon points="0,600 400,100 800,600"/>
                <polygon points="1000,600 1500,200 2080,600"/>
                <rect x="-16" y="500" width="2100" height="200" fill-opacity=".5"/>
              </g>
            </svg>
            """);

        var sprite = ArtLibrary.Of(studio.Baked()).Map("land")!.Layers[1].Pieces[0].Sprite;

        // In texels, each peak holds opaque cells, and no part is drawn twice.
        using var texture = SKBitmap.Decode(sprite.Texture.File);
        var size = new Vector2(texture.Width, texture.Height);
        // The comparisons from here on are in whole texels, because the pixels of the texture are
        // looked up by them.
        var picture = InTexels(sprite.Uv);
        var opaque = Array.ConvertAll(sprite.Opaque, InTexels);
        Assert.Contains(opaque, part => part.Center.X < picture.Center.X);
        Assert.Contains(opaque, part => part.Center.X > picture.Center.X);
        // Opaque and blended parts are checked as one list, since a blended part lying over an
        // opaque cell would be drawn twice as well.
        Rect[] parts = [.. opaque, .. sprite.Shown.Select(InTexels)];
        foreach (var (one, other) in parts.SelectMany((a, i) => parts.Skip(i + 1).Select(b => (a, b))))
            Assert.False(one.Intersect(other) is { IsEmpty: false }, $"{one} overlaps {other}");

        // Filtering reaches a texel past each opaque cell, so those texels are opaque too, save past the picture.
        foreach (var part in opaque)
        {
            // The cell grown by one texel on each side, but cut off at the picture's edge: what
            // lies beyond belongs to something else on the page.
            var reach = Rect.Between(part.Min - Vector2.One, part.Max + Vector2.One).Intersect(picture);
            for (var y = (int)reach.Y; y < reach.Bottom; y++)
                for (var x = (int)reach.X; x < reach.Right; x++)
                    Assert.True(texture.GetPixel(x, y).Alpha == 255, $"({x}, {y}) of {part} is not opaque");
        }

        // The peaks fill a third of the picture; most of them is drawn unblended.
        Assert.InRange(opaque.Sum(part => part.Width * part.Height) / (picture.Width * picture.Height), 0.2f, 0.34f);

        Rect InTexels(Rect uv) => Rect.Between(Vector2.Round(uv.Min * size), Vector2.Round(uv.Max * size));
    }

    /// <summary>
    /// Shares(3) gives (0, 3), (1, 3) and (2, 3), one test case for each share.
    /// </summary>
    public static TheoryData<int, int> Shares(int shares) =>
        [.. Enumerable.Range(0, shares).Select(share => (share, shares))];

    // Every sprite of the game at each of its sizes.
    private static IEnumerable<Sprite> GameSprites()
    {
        var library = ArtLibrary.Of(Installation.Assets);
        // A sprite may lack a finer or a coarser version; OfType drops those nulls.
        return library.SpriteNames.Select(library.Sprite)
            .SelectMany(sprite => new[] { sprite!, sprite!.Finer, sprite.Coarser }.OfType<Sprite>());
    }

    // The pages in turn, by name, go to one share after another.
    private static IEnumerable<IGrouping<string?, Sprite>> PagesOfShare(List<Sprite> sprites, int share, int shares)
    {
        // The cases may run in different processes, so the order has to be the same in each.
        // Ordinal comparison does not depend on the machine's culture; with differing orders a
        // page could fall to no share.
        var pages = sprites.GroupBy(sprite => sprite.Texture.File).OrderBy(page => page.Key, StringComparer.Ordinal);
        var ofShare = pages.Where((_, index) => index % shares == share).ToList();
        // With fewer pages than shares, some case would pass without having checked anything.
        Assert.NotEmpty(ofShare);
        return ofShare;
    }

    // Filtering reaches half a pixel beyond each pixel that shows anything; the picture's rectangle ends it.
    private static void AssertOutlineHolds(Sprite sprite, SKBitmap page)
    {
        // Each outline has to hold the whole picture by itself, as any one of them may be used to
        // draw it.
        foreach (var outline in sprite.Outlines) AssertOutlineHolds(sprite, outline, page);
    }

    private static void AssertOutlineHolds(Sprite sprite, Vector2[] outline, SKBitmap page)
    {
        // The outline must go round in the one direction that Holds takes as inside, so both is
        // false here.
        var corners = InTexels(sprite, outline, page);
        AssertReachedPointsLieIn(sprite, page, "its outline", point => Holds(corners, point, both: false));

        // A corner on an edge may round a little way past it: drawing puts it back.
        var (from, to) = TexelsOf(sprite, page);
        // The clamp leaves a corner within the picture where it is, so the distance is how far the
        // corner sticks out.
        foreach (var corner in corners)
            Assert.True(Vector2.Distance(Vector2.Clamp(corner, from, to), corner) < 0.01f, $"{corner} is off it");
    }

    // Every point that filtering reaches lies in one slice or another.
    private static void AssertSlicesHold(Sprite sprite, SKBitmap page)
    {
        // Converted once, before the loop over the pixels, which would otherwise repeat it for
        // each point.
        var slices = sprite.Sectors.Select(slice => InTexels(sprite, slice, page)).ToList();
        AssertReachedPointsLieIn(
            sprite, page, "its slices", point => slices.Any(corners => Holds(corners, point, both: true)));
    }

    // Filtering reaches half a pixel beyond each pixel that shows anything; the picture's rectangle ends it.
    private static void AssertReachedPointsLieIn(Sprite sprite, SKBitmap page, string shape, Func<Vector2, bool> holds)
    {
        var (from, to) = TexelsOf(sprite, page);
        // Reads each pixel's four bytes as one number, so zero means that nothing is shown. The
        // index below relies on four-byte pixels and on rows without padding.
        var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        // The corners of the square that filtering touches around a pixel: for the pixel at (10,
        // 20) it runs from (9.5, 19.5) to (11.5, 21.5). A convex outline that holds these four
        // corners holds the whole square.
        ReadOnlySpan<Vector2> reaches = [new(-0.5f), new(1.5f), new(-0.5f, 1.5f), new(1.5f, -0.5f)];
        for (var y = (int)from.Y; y < (int)to.Y; y++)
            for (var x = (int)from.X; x < (int)to.X; x++)
            {
                if (pixels[y * page.Width + x] == 0) continue;
                // The clamp keeps points within the picture's rectangle, which nothing is drawn
                // beyond.
                foreach (var reach in reaches)
                    if (!holds(Vector2.Clamp(new Vector2(x, y) + reach, from, to)))
                        Assert.Fail($"{sprite.Texture.File} ({x}, {y}) lies outside {shape}");
            }
    }

    private static (Vector2 From, Vector2 To) TexelsOf(Sprite sprite, SKBitmap page)
    {
        // The products should be whole numbers; rounding removes float errors that could make the
        // loops over pixels start or stop one off.
        var size = new Vector2(page.Width, page.Height);
        return (Vector2.Round(sprite.Uv.Min * size), Vector2.Round(sprite.Uv.Max * size));
    }

    /// <summary>
    /// Corners are stored as fractions of the sprite's own rectangle, not of the page, so they are
    /// first placed within that rectangle and then scaled to the page.
    /// </summary>
    private static Vector2[] InTexels(Sprite sprite, Vector2[] polygon, SKBitmap page) => Array.ConvertAll(
        polygon, along => (sprite.Uv.Min + along * sprite.Uv.Size) * new Vector2(page.Width, page.Height));

    // Within a hundredth of a texel of a side counts as on it. Outlines go round one way; slices either.
    private static bool Holds(Vector2[] corners, Vector2 point, bool both)
    {
        // The side on which the point was found so far; 0 until some side of the polygon gives a
        // clear answer.
        var sign = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            // Two equal corners make a side without length, and the division below would give no
            // number.
            if (a == b) continue;
            // The signed distance of the point from the line through the side. For a side from (0,
            // 0) to (10, 0), the point (5, 2) gives 2, which is inside, and (5, -2) gives -2.
            var inside = ((b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X)) / Vector2.Distance(a, b);
            if (!both && inside < -0.01f) return false;
            if (Math.Abs(inside) < 0.01f) continue;
            // A point within a convex polygon is on the same side of all its edges, whichever way
            // they go round, so a change of sign puts it outside.
            if (sign != 0 && Math.Sign(inside) != Math.Sign(sign)) return false;
            sign = inside;
        }

        return true;
    }

    // A corner of one slice that lies inside a side of another would leave a crack, or a seam drawn twice, there.
    private static void AssertSlicesMeetSideToSide(Sprite sprite)
    {
        // Texels make the tolerances below mean the same for small and large sprites. Positions
        // count from the sprite's own corner, so the page need not be decoded.
        var texels = sprite.Uv.Size * new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var slices = sprite.Sectors.Select(slice => Array.ConvertAll(slice, along => along * texels)).ToList();
        // Corners that differ by a rounding error stay apart here, which does no harm: each is
        // then checked separately.
        var corners = slices.SelectMany(slice => slice).Distinct().ToList();
        foreach (var slice in slices)
            for (var i = 0; i < slice.Length; i++)
            {
                var (a, b) = (slice[i], slice[(i + 1) % slice.Length]);
                var length = Vector2.Distance(a, b);
                foreach (var corner in corners)
                {
                    // A corner at either end of the side is one that the slices share, which is
                    // how they should meet.
                    if (Vector2.Distance(corner, a) < 0.01f || Vector2.Distance(corner, b) < 0.01f) continue;
                    // How far along the side the corner falls, from 0 at a to 1 at b; the next
                    // value is its distance from the side's line. On a side from (0, 0) to (10,
                    // 0), a corner at (4, 0) gives 0.4 and 0, and so fails.
                    var along = Vector2.Dot(corner - a, b - a) / (length * length);
                    var off = Math.Abs((b.X - a.X) * (corner.Y - a.Y) - (b.Y - a.Y) * (corner.X - a.X)) / length;
                    if (along is > 0 and < 1 && off < 0.001f)
                        Assert.Fail($"{sprite.Texture.File}: a corner {corner} lies inside the side {a}-{b}");
                }
            }
    }

    /// <summary>
    /// Bakes the drawing as an effect and expects the bake to stop with a fault that names this
    /// drawing, the line and a reason containing the given words. Faults in a script count by the
    /// lines of the drawing that holds it.
    /// </summary>
    private void AssertFault(string drawing, int line, string reason)
    {
        studio.Write("effects/test.svg", drawing);

        var fault = Assert.Throws<ContentException>(() => studio.Bake());

        Assert.Equal(("test.svg", line), (Path.GetFileName(fault.File), fault.Line));
        Assert.Contains(reason, fault.Reason);
    }
}
