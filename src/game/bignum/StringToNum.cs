/*
 * Wraps a number kept as text and lends it arithmetic and ordering operators, with plain strings
 * allowed on either side. The operators reduce to Sum, Difference and IsLess, which turn the text
 * into StdBigNumber values through Signed or Unsigned and, for sums and differences, back into
 * text. Equality and hashing use the text itself.
 */
using System.Globalization;

namespace FiveBanners.Game;

/// <summary>Adds, subtracts and compares whole numbers written as digits, without sign or leading zeros.</summary>
public sealed class StringToNum(string? str)
{
    /// <summary>Characters per element of a digit list.</summary>
    public const int IntArray = 1;

    /// <summary>
    /// Null or empty text becomes "0", so a new instance has the one character that LastChar needs.
    /// </summary>
    public string NumStr = string.IsNullOrEmpty(str) ? "0" : str;

    /// <summary>
    /// Buffer that ToIntList clears and refills; copy its result to keep it beyond the next call.
    /// </summary>
    private readonly List<byte> StrToInt = [];

    public StringToNum() : this("0") { }

    public StringToNum(long idx) : this(idx.ToString(CultureInfo.InvariantCulture)) { }

    public StringToNum(int idx) : this((long)idx) { }

    public int Length => NumStr.Length;

    public char LastChar => NumStr[^1];

    /// <summary>
    /// With a StringToNum on either side, + adds: "12" + new StringToNum("3") is "15". The result
    /// is a plain string, so adding another string to it joins the texts unless one is wrapped
    /// again.
    /// </summary>
    public static string operator +(StringToNum a, StringToNum b) => Sum(a.NumStr, b.NumStr);
    public static string operator +(string a, StringToNum b) => Sum(a, b.NumStr);
    public static string operator +(StringToNum a, string b) => Sum(a.NumStr, b);

    public static string operator -(StringToNum a, StringToNum b) => Difference(a.NumStr, b.NumStr);
    public static string operator -(string a, StringToNum b) => Difference(a, b.NumStr);
    public static string operator -(StringToNum a, string b) => Difference(a.NumStr, b);

    public static bool operator <(StringToNum a, StringToNum b) => IsLess(a.NumStr, b.NumStr);
    public static bool operator <(string a, StringToNum b) => IsLess(a, b.NumStr);
    public static bool operator <(StringToNum a, string b) => IsLess(a.NumStr, b);

    /// <summary>
    /// The other orderings all come from IsLess: a &gt; b swaps the operands, a &lt;= b is "not b
    /// &lt; a", and a &gt;= b is "not a &lt; b".
    /// </summary>
    public static bool operator >(StringToNum a, StringToNum b) => IsLess(b.NumStr, a.NumStr);
    public static bool operator >(string a, StringToNum b) => IsLess(b.NumStr, a);
    public static bool operator >(StringToNum a, string b) => IsLess(b, a.NumStr);

    public static bool operator <=(StringToNum a, StringToNum b) => !IsLess(b.NumStr, a.NumStr);
    public static bool operator <=(string a, StringToNum b) => !IsLess(b.NumStr, a);
    public static bool operator <=(StringToNum a, string b) => !IsLess(b, a.NumStr);

    public static bool operator >=(StringToNum a, StringToNum b) => !IsLess(a.NumStr, b.NumStr);
    public static bool operator >=(string a, StringToNum b) => !IsLess(a, b.NumStr);
    public static bool operator >=(StringToNum a, string b) => !IsLess(a.NumStr, b);

    /// <summary>
    /// Compares characters, not values, so "007" and "7" differ.
    /// </summary>
    public static bool operator ==(StringToNum a, StringToNum b) => a.NumStr == b.NumStr;
    public static bool operator ==(string a, StringToNum b) => a == b.NumStr;
    public static bool operator ==(StringToNum a, string b) => a.NumStr == b;

    public static bool operator !=(StringToNum a, StringToNum b) => a.NumStr != b.NumStr;
    public static bool operator !=(string a, StringToNum b) => a != b.NumStr;
    public static bool operator !=(StringToNum a, string b) => a.NumStr != b;

    /// <summary>The digits, most significant first.</summary>
    public static List<byte> IntList(string str) =>
        [.. str.Chunk(IntArray).Select(digits => byte.Parse(digits, CultureInfo.InvariantCulture))];

    /// <summary>This number's digits, in a list that the next call reuses.</summary>
    public List<byte> ToIntList()
    {
        StrToInt.Clear();
        StrToInt.AddRange(IntList(NumStr));
        return StrToInt;
    }

    public override bool Equals(object? obj) => obj is StringToNum other && this == other;

    /// <summary>
    /// Hashes the same text that equality compares; NumStr must not change while the object is a
    /// key in a hash table.
    /// </summary>
    public override int GetHashCode() => NumStr.GetHashCode();

    /// <summary>Also takes signed operands. Unsigned ones keep their leading zeros: "007" + "1" is "008".</summary>
    private static string Sum(string a, string b)
    {
        // A signed result is returned unpadded, since zeros would land in front of the minus sign.
        var sum = (Signed(a) + Signed(b)).ToString();
        return a.StartsWith('-') || b.StartsWith('-') ? sum : sum.PadLeft(Math.Max(a.Length, b.Length), '0');
    }

    /// <summary>
    /// The result may be negative and is not padded: "3" - "5" is "-2", "100" - "1" is "99". The
    /// operands must be bare digits, as byte.Parse throws on a minus sign.
    /// </summary>
    private static string Difference(string a, string b) => (Unsigned(a) - Unsigned(b)).ToString();

    /// <summary>
    /// Without leading zeros the longer text is the larger number, so digits are parsed only when
    /// the lengths match.
    /// </summary>
    private static bool IsLess(string a, string b) =>
        a.Length == b.Length ? Unsigned(a) < Unsigned(b) : a.Length < b.Length;

    /// <summary>
    /// Strips the minus before parsing, because IntList accepts digits only, then negates the
    /// value.
    /// </summary>
    private static StdBigNumber Signed(string text) => text.StartsWith('-') ? -Unsigned(text[1..]) : Unsigned(text);

    /// <summary>
    /// The extra 0 in front lets empty text read as zero, where StdBigNumber would throw; it is
    /// trimmed again on parsing, so "42" passes through "042" to 42.
    /// </summary>
    private static StdBigNumber Unsigned(string text) => new(string.Concat(IntList(text).Prepend((byte)0)));
}
