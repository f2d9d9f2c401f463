/*
 * Turns the game's art into sheets for looking over: figures, the clips of each figure, effects,
 * sprites and maps. All builds each sheet only when its caller asks for the next one. Wanted picks
 * the rigs by path, Still poses them at a given moment, and Sheet places the resulting nodes in
 * cells. A still and the Padded area of its cell must be given the same scale, or the picture will
 * not fit its frame. A sheet for which nothing is wanted stays empty.
 */
namespace FiveBanners.Dev;

/// <summary>Lays out the sheets for the art whose path is wanted.</summary>
internal sealed class ArtSheets(ArtLibrary art, Func<string, bool> isWanted)
{
    private const float FieldScale = UnitManager.FigureScale;
    private const float LargeScale = 2;
    private const int StripFrames = 8;
    private const float NarrowestCell = 110;
    /// <summary>
    /// The widest cell of which eight fit in a row: 1794 / 8 - 6 - 1 = 217.25. The spare pixel
    /// makes up for Sheet.Add, which rounds the edges of a cell to whole pixels.
    /// </summary>
    private const float WidestStripCell = (Sheet.UsualWidth - Sheet.Gap) / (float)StripFrames - Sheet.Gap - 1;

    private static readonly Color Sand = Color.Hex(0xc99a62);
    private static readonly Color Grass = Color.Hex(0x6f9a55);
    private static readonly Color Plum = Color.Hex(0x4a3558);
    private static readonly Color Magenta = Color.Hex(0xff00ff);
    private static readonly Rect Window = Rect.Around(Vector2.Zero, Canvas.Bounds.Size);
    private static readonly Rect WholeMap = new(-1056, Window.Y, 2048, Window.Height);
    /// <summary>
    /// In world units. Their number also sets the width of a map's sheet.
    /// </summary>
    private static readonly float[] CameraStops = [-10.5f, -0.5f, 9.5f];

    public IEnumerable<Sheet> All()
    {
        var figures = Wanted(ArtLibrary.Figures);
        yield return Figures(figures);
        foreach (var (name, rig) in figures) yield return Clips(name, rig);
        yield return Effects();
        yield return Sprites();
        foreach (var (name, rig) in Wanted(ArtLibrary.Maps)) yield return Map(name, rig);
    }

    private static Rect Padded(Rect area, float scale)
    {
        // A gap is added on each side, and a narrow cell is widened about its centre to leave room
        // for its caption: 40 pixels become 52 and then 110. The height is not stretched.
        var size = area.Size * scale + new Vector2(2 * Sheet.Gap);
        return Rect.Around(area.Center * scale, size with { X = Math.Max(size.X, NarrowestCell) });
    }

    private static void AddSprite(Sheet sheet, Sprite sprite, string caption, float scale = 1)
    {
        var node = new Node(caption) { LocalScale = new Vector3(scale) };
        node.Add(new SpriteRenderer { Sprite = sprite });
        sheet.Add(node, Padded(sprite.Bounds, scale), caption);
    }

    /// <summary>Evenly spaced moments, of which the nearest gives way to each event.</summary>
    private static float[] MomentsOf(Clip clip)
    {
        // A loop ends where it begins, so its end is left out: 1.6 seconds are sampled at 0, 0.2
        // and so on to 1.4. Any other clip is divided by seven, so that the last sample is its
        // very end.
        var steps = clip.IsLooping ? StripFrames : StripFrames - 1;
        var moments = Enumerable.Range(0, StripFrames).Select(i => clip.Length * i / steps).ToArray();
        // In a clip of 1.4 seconds that does not loop, an event at 0.55 falls on 2.75 steps and
        // replaces sample 3, which was 0.6. The cap is for events near the end of a loop, which
        // would round to 8. The time is stored unchanged because Clips finds the event again by
        // comparing for equality.
        foreach (var (time, _, _) in clip.Events)
            moments[Math.Min((int)float.Round(time / clip.Length * steps), StripFrames - 1)] = time;
        return moments;
    }

    private static Sheet Clips(string name, Rig rig)
    {
        var sheet = new Sheet($"clips-{name}", Sand);
        foreach (var clip in rig.Clips)
        {
            var moments = MomentsOf(clip);
            // Measured over all the moments together, so that every cell of the strip has the same
            // area and scale and the poses can be compared.
            var area = Still.Measure(rig, moments.Select(time => ((string?)clip.Name, time)));
            // Only ever shrinks. The two gaps that Padded will add are taken off first: an area
            // 400 wide gets a scale of 205.25 / 400, about 0.51.
            var scale = Math.Min(1, (WidestStripCell - 2 * Sheet.Gap) / area.Width);
            foreach (var time in moments)
            {
                var events = clip.Events.Where(e => e.Time == time)
                    .Select(e => e.Argument == 0 ? e.Name : $"{e.Name}:{e.Argument}").ToList();
                var caption = $"{(events is [] ? clip.Name : string.Join(' ', events))} {time:0.00}";
                var still = Still.Of(rig, scale, clip.Name, time);
                sheet.Add(still, Padded(area, scale), caption, isMarked: events is not []);
            }

            sheet.EndRow();
        }

        return sheet;
    }

    /// <summary>
    /// Names lose the prefix of their kind, and the rest serves for captions, sheet names and the
    /// lookup of faces. The paths are copied before the first rig is fetched, so nothing that Rig
    /// does to them can upset the enumeration.
    /// </summary>
    private List<(string Name, Rig Rig)> Wanted(string kind) =>
    [
        .. art.RigPaths.ToList().Where(path => path.StartsWith(kind, StringComparison.Ordinal) && isWanted(path))
            .Select(path => (path[kind.Length..], art.Rig(path)!)),
    ];

    private Sheet Figures(List<(string Name, Rig Rig)> figures)
    {
        var sheet = new Sheet("figures", Sand);
        foreach (var (name, rig) in figures) sheet.Add(Still.Of(rig, FieldScale), Padded(rig.Bounds, FieldScale), name);
        sheet.EndRow();
        // Every wanted figure must have a face; the big portrait further down may be missing.
        foreach (var (name, _) in figures) AddSprite(sheet, art.Sprite($"{name}_face")!, $"{name}_face");
        sheet.EndRow();
        foreach (var (name, rig) in figures)
        {
            var large = Still.Of(rig, LargeScale);
            var area = rig.Bounds;
            foreach (var point in rig.Parts.Where(part => part.HasNode))
            {
                // In the rig's own units, so the dot grows with the figure, to 6 pixels at the
                // large scale. The area is widened by each dot, as a pivot may lie outside the
                // rig's bounds.
                var dot = Rect.Around(point.Pivot, new Vector2(3));
                large.AddChild(point.Name).Add(new SheetFrame(dot, Magenta));
                area = area.Union(dot);
            }

            sheet.Add(large, Padded(area, LargeScale), name);
            if (art.Sprite($"{name}_face_big") is { } portrait) AddSprite(sheet, portrait, $"{name}_face_big");
        }

        return sheet;
    }

    private Sheet Effects()
    {
        var sheet = new Sheet("effects", Grass);
        foreach (var (path, rig) in Wanted(ArtLibrary.Effects))
        {
            // Samples sit in the middle of eight equal spans, so neither the start nor the end is
            // shown: 0.8 seconds give 0.05, 0.15 and so on to 0.75.
            var moments = Enumerable.Range(0, StripFrames)
                .Select(i => rig.Duration * (i + 0.5f) / StripFrames)
                .ToArray();
            var callback = rig.Value("callback", -1);
            // Replaces the sample in whose span the callback falls: at 0.32 of 0.8 seconds that is
            // index 3, until then 0.35. A callback at the very end is capped to the last cell.
            // Without one, the -1 matches no sample and no cell is marked.
            if (callback >= 0)
                moments[Math.Min((int)(callback / rig.Duration * StripFrames), StripFrames - 1)] = callback;

            var area = Still.Measure(rig, moments.Select(time => (default(string), time)));
            var scale = Math.Min(1, (WidestStripCell - 2 * Sheet.Gap) / area.Width);
            foreach (var (i, time) in moments.Index())
            {
                var caption = i == 0
                    ? $"{Path.GetFileName(path)}{(scale < 1 ? $" x{scale:0.0#}" : "")}"
                    : $"{time:0.00}";
                var cell = new Node(path);
                // One cell in the middle shows a hero, shrunk along with the effect so that their
                // proportions hold.
                if (i == StripFrames / 2) AddHero(cell, scale * FieldScale, Vector2.Zero);
                Still.Of(rig, scale, time: time).SetParent(cell);
                sheet.Add(cell, Padded(area, scale), caption, isMarked: time == callback);
            }

            sheet.EndRow();
        }

        return sheet;
    }

    private Sheet Sprites()
    {
        var sheet = new Sheet("sprites", Plum);
        foreach (var source in art.SpriteNames.Order().GroupBy(name => art.AtlasOf(art.Sprite(name)!)))
        {
            // The groups cover all atlases, so those outside the sprites' folder are passed over
            // here. A group with nothing wanted leaves an empty row, which Sheet.Save drops.
            if (!source.Key.StartsWith(ArtLibrary.Sprites, StringComparison.Ordinal)) continue;
            foreach (var name in source.Where(name => isWanted($"{source.Key}/{name}")))
                AddSprite(sheet, art.Sprite(name)!, name);
            sheet.EndRow();
        }

        return sheet;
    }

    /// <summary>The whole map, and what the camera sees at both ends of its travel and in the middle.</summary>
    private Sheet Map(string name, Rig rig)
    {
        // Exactly wide enough for one window per camera stop, with a gap at both ends, so the
        // whole map goes to a row of its own.
        var sheet = new Sheet(name, Magenta, CameraStops.Length * (Canvas.Width + Sheet.Gap) + Sheet.Gap);
        foreach (var cameraX in CameraStops)
        {
            var view = new Node("view");
            var map = Still.Of(rig);
            map.SetParent(view);
            // The map is moved against the camera, and each layer but the first is moved part of
            // the way back. With the camera at 9.5, a parallax of 0.5 puts a layer at 4.75 in a
            // map at -9.5, so it shifts by only -4.75 units; a parallax of 1 would stay still in
            // view.
            foreach (var layer in rig.Layers.Skip(1))
                map.Find(layer.Name)!.LocalPosition = Vector3.UnitX * cameraX * layer.Parallax * Camera.PixelsPerUnit;
            map.LocalPosition = -Vector3.UnitX * cameraX * Camera.PixelsPerUnit;
            // The one value fills both x and y, so the heroes stand on a diagonal, three units
            // apart on each axis.
            foreach (var row in (int[])[3, 0, -3]) AddHero(view, FieldScale, new Vector2(row * Camera.PixelsPerUnit));
            sheet.Add(view, Window, $"camera at {cameraX}");
        }

        sheet.Add(Still.Of(rig), WholeMap, name);
        return sheet;
    }

    /// <summary>Somebody to judge the size and the contrast by.</summary>
    private void AddHero(Node parent, float scale, Vector2 position)
    {
        // Without this figure the sheets are still drawn, only with nobody in them.
        if (art.Figure("hero_01") is not { } rig) return;
        var hero = Still.Of(rig, scale);
        hero.LocalPosition = new Vector3(position, 0);
        hero.SetParent(parent);
    }
}
