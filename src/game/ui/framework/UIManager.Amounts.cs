using System.Globalization;

namespace FiveBanners.Game;

public sealed partial class UIManager
{
    /// <summary>One letter for each factor of a thousand.</summary>
    public const string Alphabet = "KMBTabcdefghijklmnopqrstuvwxyz";

    private const int GroupLength = 3;

    /// <summary>Shortens decimal digits to the leading group, one more digit and a suffix: 12345 is "12.3K".</summary>
    public static string TransitionAlphabet(string num)
    {
        var groups = (num.Length - 1) / GroupLength;
        if (groups <= 0) return num;
        var lead = num.Length - groups * GroupLength;
        return $"{num.AsSpan(0, lead)}.{num[lead]}{SuffixOf(groups)}";
    }

    public static string TransitionAlphabet(int num) => TransitionAlphabet((long)num);

    public static string TransitionAlphabet(long num) => TransitionAlphabet(num.ToString(CultureInfo.InvariantCulture));

    public static string TransitionAlphabet(StdBigNumber num) => TransitionAlphabet(num.ToString());

    public static string TransitionAlphabet(float num) =>
        TransitionAlphabet(num.ToString("F0", CultureInfo.InvariantCulture));

    public static string TransitionAlphabet(double num) =>
        TransitionAlphabet(num.ToString("F0", CultureInfo.InvariantCulture));

    // Counts like the columns of a spreadsheet: after "z" comes "KK", and after "zz" a third letter.
    private static string SuffixOf(int groups)
    {
        var (higher, letter) = int.DivRem(groups - 1, Alphabet.Length);
        return higher == 0 ? Alphabet[letter].ToString() : SuffixOf(higher) + Alphabet[letter];
    }
}
