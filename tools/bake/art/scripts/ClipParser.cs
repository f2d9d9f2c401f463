/*
 * Turns one clip statement into a ClipDraft. Parse reads the head first, because KeyParser needs
 * the clip's length to check the times of tracks and events. A clip made with from= begins as a
 * copy of one that Script can already find, and its own lines are then laid over that copy. Errors
 * are raised at the Place of the line that caused them.
 */
namespace FiveBanners.Bake;

/// <summary>Reads "clip NAME [LENGTH] [options]" with the tracks and events below it.</summary>
internal static class ClipParser
{
    /// <summary>
    /// One word may drive several channels: scale gives the same keys to ScaleX and ScaleY. Both
    /// alpha and show drive Opacity; they differ in the ease that ParseTracks gives them.
    /// </summary>
    private static readonly Dictionary<string, Channel[]> Channels = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["rot"] = [Channel.Angle],
        ["skew"] = [Channel.Skew],
        ["sx"] = [Channel.ScaleX],
        ["sy"] = [Channel.ScaleY],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["alpha"] = [Channel.Opacity],
        ["show"] = [Channel.Opacity],
    };

    public static ClipDraft Parse(ScriptLine head, List<ScriptLine> body, Script script)
    {
        var clip = ParseHead(head, script);
        var lines = body.ToLookup(line => line.Words[0] == "event");
        var tracks = lines[false].SelectMany(line => ParseTracks(line, clip.Length)).ToArray();
        var events = lines[true].SelectMany(line => ParseEvents(line, clip.Length)).OrderBy(e => e.Time).ToArray();
        // Reversed, the clip's own tracks come before its model's, and DistinctBy keeps the first
        // for each part and channel, so the last one written wins. Events are not merged: a single
        // event of its own replaces all the model's.
        return clip with
        {
            Tracks = [.. clip.Tracks.Concat(tracks).Reverse().DistinctBy(track => (track.Part, track.Channel))],
            Events = events.Length > 0 ? events : clip.Events,
        };
    }

    private static ClipDraft ParseHead(ScriptLine head, Script script)
    {
        var (place, name) = (head.Place, head.Words[1]);
        var options = head.Words[2..].Select(ScriptLine.Option).ToList();
        var clip = options.Find(option => option.Key == "from").Value is { } model
            ? script.Find(model, place) with { Place = place, Name = name, Trigger = null }
            : new ClipDraft(place, name);

        // Options apply from left to right. A bare number retimes what was copied: with a model of
        // length 1, a new length of 0.5 moves a key at 0.8 to 0.4.
        foreach (var (key, value) in options)
        {
            // The arm for other bare words must stay below loop and once, or those would be read
            // as lengths.
            clip = (key, value) switch
            {
                ("from", _) => clip,
                ("loop", "") => clip with { IsLooping = true },
                ("once", "") => clip with { IsLooping = false },
                ("trigger", not "") => clip with { Trigger = value },
                ("then", not "") => clip with { Next = value },
                (_, "") => clip.Lasting(place.Positive(key)),
                _ => throw place.Error(
                    $"'{key}' is not an option of a clip; there are: loop, once, from, trigger, then"),
            };
        }

        return clip.Length > 0 ? clip : throw place.Error($"the clip '{name}' needs a length");
    }

    private static IEnumerable<TrackDraft> ParseTracks(ScriptLine line, float length)
    {
        if (line.Words is not [var parts, var name, _, ..])
            throw line.Place.Error("a track is a part, a channel and keys");
        if (!Channels.TryGetValue(name, out var channels))
            throw line.Place.Error($"'{name}' is not a channel; there are: {string.Join(", ", Channels.Keys)}");

        var ease = name == "show" ? Ease.Step : Ease.Smooth;
        var keys = new KeyParser(line.Place, length).Parse(line.Words[2..], TrackDraft.RestValue(channels[0]), ease);
        // "arm,leg scale ..." gives four tracks, which share one array of keys.
        return from part in parts.Split(',')
               from channel in channels
               select new TrackDraft(line.Place, part, channel, keys);
    }

    /// <summary>
    /// "event 0.2 hit:3 step" gives two events at 0.2, the first with the argument 3. A fraction in
    /// an argument is cut off.
    /// </summary>
    private static IEnumerable<ClipEvent> ParseEvents(ScriptLine line, float length)
    {
        if (line.Words is not [_, var when, _, ..]) throw line.Place.Error("an event is a time and one or more names");
        var time = new KeyParser(line.Place, length).Time(when);
        return line.Words[2..].Select(word => word.Split(':') is [var name, var argument]
            ? new ClipEvent(time, name, (int)line.Place.Number(argument))
            : new ClipEvent(time, word));
    }
}
