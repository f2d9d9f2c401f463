/*
 * Reads the drawn children of a sheet's root as sprites and gives each a Cutting with its name,
 * box and border. The attributes are checked before anything is cut, so a mistake in the drawing
 * is reported at its own element.
 */
using System.Xml.Linq;

namespace FiveBanners.Bake;

/// <summary>A drawing whose top elements are sprites, each named by its id and drawn around the origin.</summary>
internal static class SpriteSheet
{
    public static List<Cutting> Read(Drawing sheet)
    {
        sheet.Root.AllowData("box");
        return [.. Drawing.DrawnChildren(sheet.Root).Select(element => ReadSprite(sheet, element))];
    }

    private static Cutting ReadSprite(Drawing sheet, XElement element)
    {
        var place = element.Place;
        element.AllowData("box", "border");
        var name = element.Id ?? throw place.Error("a sprite needs an id; put what is only reused into <defs>");
        // A data-box on the root serves the sprites that set none; "auto" stops that inheritance
        // and leaves the box null.
        var box = element.InheritedData("box") is { } text and not "auto" ? ReadBox(text, place) : (Rect?)null;
        // With two numbers, 4 and 6 become (4, 6, 4, 6), which needs a box at least 8 wide and 12
        // high.
        var border = element.Numbers("border", 1, 2, 4) switch
        {
            null => Vector4.Zero,
            [var all] => new Vector4(all),
            [var x, var y] => new Vector4(x, y, x, y),
            var sides => new Vector4(sides),
        };
        // Comparing with a null width or height gives false, so a border without a box is refused
        // here too.
        if (border != Vector4.Zero && !(border.X + border.Z <= box?.Width && border.Y + border.W <= box?.Height))
            throw place.Error("a border needs a data-box that it fits into");
        return new Cutting(name, place, sheet.Cut(element)) { Box = box, Border = border };
    }

    private static Rect ReadBox(string text, Place place)
    {
        var n = place.Numbers(text, 2, 4);
        var box = n.Length == 2 ? Rect.Around(Vector2.Zero, new Vector2(n)) : new Rect(n[0], n[1], n[2], n[3]);
        return box.IsEmpty ? throw place.Error($"the box '{text}' is empty") : box;
    }
}
