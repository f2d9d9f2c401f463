/*
 * Renders an atlas's pictures, packs them into pages and describes each page in a binary index
 * entry beside its PNG. Bake first measures all pictures into arrays that share the index of
 * Cuttings, and the packed cells carry that index, so BakePage can look up whatever belongs to a
 * cell. CopyWithMargin places the pixels. AtlasCache calls Bake only when it has no stored result
 * for the Fingerprint.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace FiveBanners.Bake;

/// <summary>Pictures that share textures at one resolution.</summary>
internal sealed record Atlas(string Name, float Resolution, List<Cutting> Cuttings)
{
    /// <summary>A picture's edge is repeated once around it, so filtering never reaches a neighbour.</summary>
    private const int Margin = 1;

    private static readonly SKPngEncoderOptions FastPng = new(SKPngEncoderFilterFlags.Up, zLibLevel: 2);

    /// <summary>
    /// The limit given to the packer; a finished page is cropped to the cells it holds.
    /// </summary>
    public SKSizeI PageSize { get; init; } = new(2048, 4096);

    /// <summary>
    /// Part of the cache's key, so anything new that changes the baked result must be added here,
    /// or old pages would be reused.
    /// </summary>
    public string Fingerprint =>
        $"{Name} {Resolution} {PageSize} {string.Concat(Cuttings.Select(cutting => cutting.Fingerprint))}";

    public AtlasPage[] Bake()
    {
        var bitmaps = new SKBitmap[Cuttings.Count];
        // Each iteration fills only its own slot, so the parallel loop needs no lock.
        Parallel.For(0, bitmaps.Length, i => bitmaps[i] = Cuttings[i].Render(Cuttings[i].Bounds, Resolution));
        // A picture of 100 by 50 takes a cell of 102 by 52.
        var sizes = Array.ConvertAll(bitmaps, b => new SKSizeI(b.Width + 2 * Margin, b.Height + 2 * Margin));
        var solids = Array.ConvertAll(bitmaps, SolidArea.Of);
        var shown = Array.ConvertAll(bitmaps, ShownArea.Of);
        var opaque = bitmaps.Select((bitmap, i) => OpaqueCells.Of(bitmap, solids[i])).ToArray();
        // A picture cut into opaque cells shows the rest of its cells blended.
        for (var i = 0; i < shown.Length; i++)
            if (opaque[i].Opaque.Count > 0) shown[i] = opaque[i].Blended;
        var outlines = Array.ConvertAll(bitmaps, Outline.Of);
        var sectors = new List<List<SKPoint>>[bitmaps.Length];
        // Opaque cells hide what lies under them, which slices cannot.
        Parallel.For(
            0, bitmaps.Length, i => sectors[i] = opaque[i].Opaque.Count > 0 ? [] : Sectors.Of(bitmaps[i], outlines[i]));
        var layout = ShelfPacker.Pack(sizes, PageSize);
        var pages = layout
            .Select((cells, number) => BakePage(
                $"{Name}@{Resolution}x-{number}", cells, bitmaps, solids, shown, [.. opaque.Select(o => o.Opaque)],
                outlines, sectors))
            .ToArray();
        // BakePage reads the bitmaps, and Select runs it only when ToArray asks, so they can be
        // freed no earlier than here.
        foreach (var bitmap in bitmaps) bitmap.Dispose();
        return pages;
    }

    private static void CopyWithMargin(SKBitmap picture, SKBitmap page, SKRectI cell)
    {
        // One uint is one pixel of four bytes, and the row arithmetic below relies on rows that
        // have no padding.
        var source = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        for (var y = 0; y < cell.Height; y++)
        {
            // Clamping repeats the first and last rows: for a picture 50 high, cell rows 0 and 1
            // both read row 0, and rows 50 and 51 both read row 49. The picture needs at least one
            // row.
            var from = source.Slice(Math.Clamp(y - Margin, 0, picture.Height - 1) * picture.Width, picture.Width);
            var to = target.Slice((cell.Top + y) * page.Width + cell.Left, cell.Width);
            // The row starts one pixel in, which leaves both ends free for copies of its outermost
            // pixels.
            from.CopyTo(to[Margin..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
    }

    private AtlasPage BakePage(
        string name,
        List<(int Index, SKRectI Area)> cells,
        SKBitmap[] bitmaps,
        SKRectI[] solids,
        List<SKRectI>[] shown,
        List<SKRectI>[] opaque,
        List<List<SKPoint>>[] outlines,
        List<List<SKPoint>>[] sectors)
    {
        // The page ends at its furthest cell. Max throws on an empty list, so a page needs at
        // least one.
        var (width, height) = (cells.Max(cell => cell.Area.Right), cells.Max(cell => cell.Area.Bottom));
        using var page = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Space that no cell covers stays transparent.
        page.Erase(SKColors.Empty);
        foreach (var (index, area) in cells) CopyWithMargin(bitmaps[index], page, area);
        using var pixels = page.PeekPixels();
        using var png = pixels.Encode(FastPng)!;

        // Built in memory so that the cache can store it with the PNG and ArtStep can copy it into
        // the index as it is.
        var entry = new MemoryStream();
        using var writer = new ArtWriter(entry);
        writer.Write(name);
        writer.Write(width);
        writer.Write(height);
        writer.Write(Resolution);
        writer.WriteList(cells, cell =>
        {
            // Takes the margin off again: a cell from 0 to 102 gives an inner area from 1 to 101,
            // so the margin is never part of the picture shown.
            var (cutting, inner) = (Cuttings[cell.Index], (SKRect)SKRectI.Inflate(cell.Area, -Margin, -Margin));
            writer.Write(cutting.Name);
            writer.WriteRaw(ToUv(inner));
            writer.WriteRaw(cutting.Bounds);
            writer.WriteRaw(cutting.Border);
            var solid = solids[cell.Index];
            // A picture without a solid area gets an all-zero Rect.
            writer.WriteRaw(solid.IsEmpty ? default : ToUv(InPage(solid)));
            writer.WriteList(shown[cell.Index], part => writer.WriteRaw(ToUv(InPage(part))));
            writer.WriteList(opaque[cell.Index], part => writer.WriteRaw(ToUv(InPage(part))));
            writer.WriteList(outlines[cell.Index], WritePolygon);
            writer.WriteList(sectors[cell.Index], WritePolygon);

            void WritePolygon(List<SKPoint> polygon) => writer.WriteList(polygon, corner =>
            {
                // Polygon corners are fractions of the picture, not of the page like the areas
                // above: x 25 in a picture 100 wide gives 0.25.
                var across = new Vector2(corner.X / inner.Width, corner.Y / inner.Height);
                // A corner that lies outside the picture is pulled back to its edge.
                writer.WriteRaw(Vector2.Clamp(across, Vector2.Zero, Vector2.One));
            });

            // Parts are measured from the picture's own corner and are moved here to where it lies
            // on the page.
            SKRect InPage(SKRectI part) =>
                SKRect.Create(inner.Left + part.Left, inner.Top + part.Top, part.Width, part.Height);
        });
        return new AtlasPage(name, png.ToArray(), entry.ToArray());

        // Page pixels become fractions of the cropped page: 100 pixels on a page 400 wide give
        // 0.25.
        Rect ToUv(SKRect area) =>
            new(area.Left / width, area.Top / height, area.Width / width, area.Height / height);
    }
}
