/*
 * Folds the options of an emit statement, one after another, into an immutable EmitterDraft.
 * Options that concern the sprite's layer, scale, opacity or colours are handled on the draft
 * itself, and the rest are passed on to its EmitterMotion, where an unknown key fails. A later
 * option replaces an earlier one that sets the same value.
 */
namespace FiveBanners.Bake;

/// <summary>Reads "emit SPRITE key=value ...", whose options may run over several lines.</summary>
internal static class EmitterParser
{
    public static EmitterDraft Parse(ScriptLine head, List<ScriptLine> body)
    {
        var emitter = new EmitterDraft(head.Place, head.Words[1]);
        // The head joins the body without its first two words, so both are read alike, and each
        // option keeps the Place of its own line for errors.
        foreach (var (place, words) in body.Prepend(head with { Words = head.Words[2..] }))
            foreach (var (key, value) in words.Select(ScriptLine.Option))
                emitter = WithOption(emitter, key, value, place);
        return emitter;
    }

    private static EmitterDraft WithOption(EmitterDraft emitter, string key, string value, Place place) => key switch
    {
        "in" => emitter with { Layer = value },
        "scale" => emitter with { Scale = OverLife(value, place) },
        "alpha" => emitter with { Opacity = OverLife(value, place) },
        "color" => emitter with { Colors = [.. value.Split(',').Select(place.Color)] },
        _ => emitter with { Motion = WithOption(emitter.Motion, key, value, place) },
    };

    /// <summary>
    /// Both every and rate set Period, as rate=20 is a period of 0.05, so the last one given
    /// counts. A count is rounded up: 2.2 becomes 3. For align and add the key alone is enough, and
    /// a value is ignored.
    /// </summary>
    private static EmitterMotion WithOption(EmitterMotion motion, string key, string value, Place place) => key switch
    {
        "count" => motion with { Count = (int)float.Ceiling(place.Positive(value)) },
        "delay" => motion with { Delay = place.Number(value) },
        "over" => motion with { Duration = place.Positive(value) },
        "every" => motion with { Period = place.Positive(value) },
        "rate" => motion with { Period = 1 / place.Positive(value) },
        "warm" => motion with { HeadStart = place.Positive(value) },
        "life" => motion with { Life = Range(value, place.Positive) },
        "x" => motion with { X = Range(value, place.Number) },
        "y" => motion with { Y = Range(value, place.Number) },
        "radius" => motion with { Radius = Range(value, place.Number) },
        "dir" => motion with { Heading = Range(value, place.Number) },
        "speed" => motion with { Speed = Range(value, place.Number) },
        "flat" => motion with { Flatten = place.Number(value) },
        "orbit" => motion with { Orbit = Range(value, place.Number) },
        "drag" => motion with { Drag = place.Positive(value) },
        "gravity" => motion with { Gravity = motion.Gravity with { Y = place.Number(value) } },
        "wind" => motion with { Gravity = motion.Gravity with { X = place.Number(value) } },
        "size" => motion with { Size = Range(value, place.Positive) },
        "rot" => motion with { Angle = Range(value, place.Number) },
        "spin" => motion with { Spin = Range(value, place.Number) },
        "align" => motion with { IsAligned = true },
        "add" => motion with { Blend = Blend.Additive },
        _ => throw place.Error($"'{key}' is not an option of an emitter"),
    };

    /// <summary>
    /// The ends may come in either order: "5~-3" gives -3 to 5. A single number is both ends, so it
    /// leaves no spread.
    /// </summary>
    private static Spread Range(string text, Func<string, float> read)
    {
        var ends = text.Split('~', 2).Select(read).ToArray();
        return new Spread(ends.Min(), ends.Max());
    }

    /// <summary>
    /// Commas stand in for the spaces between keys, since a space would end the option. Times run
    /// from 0 to 1, and a wave such as "wave,0.2,3" swings around 1 unless it names a centre.
    /// </summary>
    private static Keyframe[] OverLife(string text, Place place) =>
        new KeyParser(place, 1).Parse(text.Split(','), 1, Ease.Linear);
}
