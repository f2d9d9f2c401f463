/*
 * Turns the words of a track or an emitter option into keyframes within 0 to Length. Parse tells
 * the three notations apart by the first word and by whether a lone word has a colon. Whichever is
 * used, the first key is the earliest, which TrackDraft.Bind relies on.
 */
namespace FiveBanners.Bake;

/// <summary>Reads keys: "time:value[:ease] ...", one constant, or "wave amplitude [cycles [phase [centre]]]".</summary>
internal readonly record struct KeyParser(Place Place, float Length)
{
    private const int KeysPerWave = 16;

    /// <summary>
    /// A "$" stands for the end of the clip, so such a key follows when the length in the script is
    /// changed.
    /// </summary>
    public float Time(string text)
    {
        var time = text == "$" ? Length : Place.Number(text);
        return time >= 0 && time <= Length ? time : throw Place.Error($"the time {text} is outside 0 to {Length}");
    }

    public Keyframe[] Parse(string[] words, float rest, Ease usualEase)
    {
        if (words is ["wave", .. var shape]) return Wave(Place.Numbers(string.Join(' ', shape), 1, 2, 3, 4), rest);
        if (words is [var constant] && !constant.Contains(':')) return [new Keyframe(0, Place.Number(constant))];

        var keys = new Keyframe[words.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = words[i].Split(':') switch
            {
                [var time, var value] => new Keyframe(Time(time), Place.Number(value), usualEase),
                [var time, var value, var ease] => new Keyframe(Time(time), Place.Number(value), ParseEase(ease)),
                _ => throw Place.Error($"'{words[i]}' is not a key such as 0.2:45 or 0.2:45:out"),
            };
            // Times must strictly rise; two keys at the same time are refused as well.
            if (i > 0 && keys[i].Time <= keys[i - 1].Time)
                throw Place.Error($"the key '{words[i]}' is not later than the one before");
        }

        return keys;
    }

    private Ease ParseEase(string name) => name switch
    {
        "smooth" => Ease.Smooth,
        "lin" => Ease.Linear,
        "in" => Ease.In,
        "out" => Ease.Out,
        "back" => Ease.Back,
        "step" => Ease.Step,
        _ => throw Place.Error($"'{name}' is not an ease; there are: smooth, lin, in, out, back, step"),
    };

    private Keyframe[] Wave(float[] shape, float rest)
    {
        // Values left out are filled from the defaults at the same position: "wave 5" becomes
        // amplitude 5, 1 cycle, phase 0 and the rest value as centre.
        float[] all = [.. shape, .. new[] { 0, 1, 0, rest }[shape.Length..]];
        var (amplitude, cycles, phase, centre) = (all[0], all[1], all[2], all[3]);
        if (cycles <= 0) throw Place.Error("a wave needs more than 0 cycles");

        // One key more than the steps, so that both ends have one: 2 cycles give 33 keys. A part
        // of a step is rounded up, so 0.1 cycles give 3.
        var keys = new Keyframe[(int)float.Ceiling(cycles * KeysPerWave) + 1];
        for (var i = 0; i < keys.Length; i++)
        {
            var share = i / (keys.Length - 1f);
            // Phase is counted in cycles: at 0.25 the wave starts at centre plus amplitude.
            var value = centre + amplitude * float.SinPi(2 * (share * cycles + phase));
            keys[i] = new Keyframe(share * Length, value, Ease.Linear);
        }

        return keys;
    }
}
