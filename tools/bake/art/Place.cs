/*
 * Turns text from a source file into numbers and colours, and throws a ContentException with this
 * file and line when the text does not fit.
 */
using System.Globalization;

namespace FiveBanners.Bake;

/// <summary>A line of a source file. What is read through it blames that line when it is malformed.</summary>
internal readonly record struct Place(string File, int Line)
{
    public ContentException Error(string reason) => new(File, Line, reason);

    /// <summary>
    /// The invariant culture reads 1.5 alike on every machine. NaN, infinity and values too large
    /// for a float are refused.
    /// </summary>
    public float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"'{text}' is not a number");

    public float Positive(string text) =>
        Number(text) is > 0 and var number ? number : throw Error($"'{text}' must be above 0");

    public float[] Numbers(string text, params int[] allowedCounts)
    {
        // Spaces and commas both separate and empty entries are dropped, so "1, 2 3" gives three
        // numbers.
        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Number).ToArray();
        return allowedCounts.Contains(numbers.Length)
            ? numbers
            : throw Error($"'{text}' should be {string.Join(" or ", allowedCounts)} numbers");
    }

    /// <summary>From #rgb or #rrggbb.</summary>
    public Color Color(string text)
    {
        // Doubles each digit of the short form: #fc5 becomes #ffcc55. Other text goes on unchanged
        // to the check below.
        var digits = text is ['#', var r, var g, var b] ? $"#{r}{r}{g}{g}{b}{b}" : text;
        return digits is ['#', .. { Length: 6 } hex] && uint.TryParse(hex, NumberStyles.HexNumber, null, out var rgb)
            ? Engine.Color.Hex(rgb)
            : throw Error($"'{text}' is not a colour such as #ffc53d");
    }
}
