/*
 * Measures glyphs by their ink, the sum of their coverage bytes, to tell which face a glyph came
 * from and whether its pixels survived later ones.
 */
namespace FiveBanners.Tests;

/// <summary>Glyphs from the real fonts.</summary>
public sealed class GlyphAtlasTests
{
    [Fact]
    public void A_syllable_that_the_main_face_leaves_blank_comes_from_the_second_one()
    {
        using var atlas = new GlyphAtlas(FontFiles.Find());
        using var alone = new GlyphAtlas(FontFiles.Find() with { Fallback = null });

        // Without the second face the syllable comes out with the same ink as the question mark.
        Assert.Equal(InkOf(alone.GlyphOf('?', 40, 0)!), InkOf(alone.GlyphOf('뛟', 40, 0)!));
        Assert.True(InkOf(atlas.GlyphOf('뛟', 40, 0)!) > 2 * InkOf(atlas.GlyphOf('?', 40, 0)!));
        Assert.Null(atlas.GlyphOf(' ', 40, 0));
    }

    [Fact]
    public void The_atlas_stays_bounded_and_never_overwrites_a_glyph_within_its_frame()
    {
        using var atlas = new GlyphAtlas(FontFiles.Find());
        var ink = InkOf(atlas.GlyphOf('가', 90, 8)!);

        for (var frame = 0; frame < 60; frame++)
        {
            atlas.BeginFrame();
            var first = atlas.GlyphOf('가', 90, 8)!;
            // Adds 30 new syllables per frame, 1800 in all with no repeats: offsets 1 to 30, then
            // 31 to 60. The first glyph is measured only after them, when an overwrite would show.
            for (var i = 1; i <= 30; i++) atlas.GlyphOf('가' + frame * 30 + i, 90, 8);
            Assert.Equal(ink, InkOf(first));
        }

        Assert.InRange(atlas.PageCount, 2, 15);
    }

    private static int InkOf(Sprite glyph)
    {
        var (texture, ink) = (glyph.Texture, 0);
        // Uv is a fraction of the page, so it is scaled to pixels, while Bounds is already in
        // them.
        var (left, top) = ((int)(glyph.Uv.X * texture.Width), (int)(glyph.Uv.Y * texture.Height));
        for (var y = top; y < top + glyph.Bounds.Height; y++)
            for (var x = left; x < left + glyph.Bounds.Width; x++)
                ink += texture.Coverage![y * texture.Width + x];
        return ink;
    }
}
