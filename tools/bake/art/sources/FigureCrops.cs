/*
 * Cuts a fixed-width picture out of a chosen area of a figure's drawing. Face and Portrait pick
 * the elements and the area from data attributes on the root, and Crop scales that area and
 * centres it on the point 0,0. A face is required, while a figure without portrait numbers simply
 * has none.
 */
using System.Xml.Linq;

namespace FiveBanners.Bake;

/// <summary>The face icon and the large portrait, cut from a figure's own drawing.</summary>
internal static class FigureCrops
{
    private const int FaceSize = 128;
    private const int PortraitWidth = 400;

    public static Cutting Face(Drawing figure, string name)
    {
        var root = figure.Root;
        var square = root.Numbers("face", 3)
            ?? throw root.Place.Error("a figure needs data-face=\"centreX centreY size\"");
        // The parts are drawn in the order listed, so a later one covers an earlier one.
        var shown = (root.Data("face-parts") ?? "head").Split(' ').Select(id => figure.Find(id, root.Place));
        var area = Rect.Around(new Vector2(square[0], square[1]), new Vector2(square[2]));
        return Crop(figure, $"{name}_face", [.. shown], area, FaceSize);
    }

    public static Cutting? Portrait(Drawing figure, string name)
    {
        if (figure.Root.Numbers("portrait", 4) is not [var x, var y, var width, var height]) return null;
        var shown = Drawing.DrawnChildren(figure.Root).Where(element => element.Id != "shadow");
        return Crop(figure, $"{name}_face_big", [.. shown], new Rect(x, y, width, height), PortraitWidth);
    }

    private static Cutting Crop(Drawing figure, string name, XElement[] shown, Rect area, int width)
    {
        if (area.IsEmpty) throw figure.Root.Place.Error($"the area of '{name}' is empty");
        var content = Drawing.Shell(new XElement("g"), shown.Select(element => Drawing.InPlace(element, element)));
        // The content is made of copies, so removing hidden elements leaves the figure's drawing
        // whole.
        content.Descendants().Where(element => element.Data("hidden") is not null).Remove();

        var zoom = width / area.Width;
        // SVG applies the rightmost transform first: the area's centre moves to 0,0 and is then
        // scaled in place.
        var markup = figure.Document(content, shown, $"scale({zoom}) translate({-area.Center.X} {-area.Center.Y})");
        // The height follows from the area's shape, rounded to whole pixels: a portrait area of
        // 200 by 300 has a zoom of 2 and gives 400 by 600.
        var box = Rect.Around(Vector2.Zero, Vector2.Round(area.Size * zoom));
        return new Cutting(name, figure.Root.Place, markup) { Box = box };
    }
}
