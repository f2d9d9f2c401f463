/*
 * Walks the drawing's tree of parts and fills the rig's lists of parts, layers, pieces and
 * cuttings. AddPieces and AddInnerPart call each other down the tree, and AddShapes turns the
 * plain shapes met between inner parts into pictures. AddPart may be called repeatedly for the
 * same element, since partIndices remembers the index from the first time. Positions in the rig
 * are relative to Origin.
 */
using System.Xml.Linq;

namespace FiveBanners.Bake;

internal sealed partial class RigSource
{
    /// <summary>The part that the whole drawing is.</summary>
    private const string Whole = "all";

    /// <summary>
    /// Marks a part whose parent is still being added; no real index is negative.
    /// </summary>
    private const int Unfinished = -1;

    private readonly Dictionary<XElement, int> partIndices = [];

    /// <summary>Adds the part after its parent, which need not be the group around it, and returns its index.</summary>
    private int AddPart(XElement element)
    {
        if (partIndices.TryGetValue(element, out var known))
            return known != Unfinished ? known : throw element.Place.Error("a part hangs from itself");
        // The mark is set before the parent is followed, so a circle of data-parent references
        // ends in an error and not in endless recursion.
        partIndices[element] = Unfinished;

        var parent = element.Data("parent") is { } id ? drawing.Find(id, element.Place) : element.Parent;
        // A parent must be a part or the root of the drawing.
        if (parent is not (null or { IsPart: true } or { Parent: null }))
            throw element.Place.Error($"'{parent.Id}' is not a part");

        // The parent is added first, so its index is lower than the child's and its pivot is known
        // below.
        var parentIndex = parent is null ? -1 : AddPart(parent);
        // The subtraction binds tighter than ??, and without a pivot it gives null, so the part
        // takes its parent's pivot. With Origin at 100,200 a pivot of 110,150 becomes 10,-50. The
        // root falls back to the drawing's own 0,0.
        var pivot = element.Point("pivot") - Origin ?? (parent is null ? -Origin : Parts[parentIndex].Pivot);
        var (isHidden, hasNode) = (element.Data("hidden") is not null, element.Data("node") is not null);
        Parts.Add(new RigPart(parent is null ? Whole : element.Id!, parentIndex, pivot, isHidden, hasNode));
        return partIndices[element] = Parts.Count - 1;
    }

    private LayerDraft AddLayer(XElement element, int sortingLayer)
    {
        // The element's own layer number goes before the one handed in, and parallax is 0 unless
        // given.
        var layer = new LayerDraft(
            element.Id ?? Whole,
            (int)(element.Numbers("layer", 1)?[0] ?? sortingLayer),
            element.Numbers("parallax", 1)?[0] ?? 0);
        Layers.Add(layer);
        return layer;
    }

    /// <summary>Each run of shapes between inner parts becomes one picture, so the order of drawing holds.</summary>
    private void AddPieces(XElement part, LayerDraft layer)
    {
        // The part's own sprite is added before its shapes and inner parts, so it comes first in
        // the layer.
        if (part.Data("sprite") is { } sprite)
        {
            var size = part.Numbers("size", 1, 2) ?? [1];
            var pivot = Parts[AddPart(part)].Pivot;
            // A single size serves both directions, as size[^1] is then size[0]. Scaling comes
            // before the move, so the pivot itself is not scaled.
            var place = Matrix3x2.CreateScale(size[0], size[^1]) * Matrix3x2.CreateTranslation(pivot);
            if (size.Min() <= 0) throw part.Place.Error("a size must be above 0");
            AddPiece(part, layer, SpriteFor(sprite, part.Place), place);
        }

        List<XElement> shapes = [];
        foreach (var child in Drawing.DrawnChildren(part))
        {
            if (child.IsPart)
            {
                // The shapes so far must be added before the inner part's pieces: for shapes a and
                // b, a part c and a shape d, the pictures are a with b, then those of c, then d.
                AddShapes(part, layer, shapes);
                AddInnerPart(child, layer);
                continue;
            }

            // A pivot on or inside a plain shape would be lost, as the shape is baked into a
            // picture with its neighbours.
            if (child.DescendantsAndSelf().FirstOrDefault(inner => inner.Data("pivot") is not null) is { } stray)
                throw stray.Place.Error("a part is a <g> with an id, directly inside the <svg> or another part");
            shapes.Add(child);
        }

        AddShapes(part, layer, shapes);
    }

    private void AddInnerPart(XElement part, LayerDraft outer)
    {
        part.AllowData("pivot", "parent", "hidden", "node", "sprite", "size", "tint", "blend", "layer", "parallax");
        AddPart(part);
        // On a map, each part directly inside the root gets a layer of its own; elsewhere only
        // data-layer starts one. The new layer takes over the outer sorting layer unless it states
        // a number.
        var startsLayer = part.Data("layer") is not null || (isMap && part.Parent == drawing.Root);
        AddPieces(part, startsLayer ? AddLayer(part, outer.SortingLayer) : outer);
    }

    private void AddShapes(XElement part, LayerDraft layer, List<XElement> shapes)
    {
        if (shapes.Count == 0) return;
        // The count is read before the cutting is added, so the names run from 0 and do not repeat
        // within this list.
        var name = $"{Path}/{Cuttings.Count}";
        Cuttings.Add(new Cutting(name, shapes[0].Place, drawing.Cut(shapes)) { Limit = isMap ? MapArea : null });
        AddPiece(part, layer, name, Matrix3x2.CreateTranslation(-Origin));
        // The caller goes on using this list for its next run, so it has to be emptied here.
        shapes.Clear();
    }

    private void AddPiece(XElement part, LayerDraft layer, string sprite, Matrix3x2 toDrawing)
    {
        var tint = part.InheritedData("tint") is { } color ? part.Place.Color(color) : Color.White;
        var blend = part.InheritedData("blend") switch
        {
            null or "normal" => Blend.Normal,
            "add" => Blend.Additive,
            var other => throw part.Place.Error($"'{other}' is not a blend; there are: normal, add"),
        };
        layer.Pieces.Add(new PieceDraft(AddPart(part), sprite, toDrawing, tint, blend));
    }
}
