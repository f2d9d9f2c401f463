/*
 * Keeps an immutable amount as a decimal mantissa and a count of steps of a thousand. Numeric
 * constructors and freshly computed results pass through MakeSuffix, which settles the mantissa
 * and step count; the text and copy constructors take the two fields as they are. Sums and
 * quotients first restate both operands at the smaller step count with MantissaAt. Comparison
 * reads the two fields without rescaling, so it depends on that settled form.
 */
using System.Globalization;

namespace FiveBanners.Game;

/// <summary>An approximate amount: a decimal mantissa times a power of 1000, written with a suffix ("1.50K").</summary>
public sealed class BigNum
{
    private const decimal Step = 1000;

    /// <summary>Beyond this many steps apart, the smaller operand of a sum is lost in the larger.</summary>
    private const int MaxStepsApart = 7;

    private const string SingleSuffixes = "KMBT";

    /// <summary>
    /// Entry i belongs to step i + 1, since step 0 has no suffix: "K" is step 1, "T" step 4, "aa"
    /// step 5 and "zz" step 30.
    /// </summary>
    private static readonly string[] suffix =
    [
        .. SingleSuffixes.Select(letter => $"{letter}"),
        .. Enumerable.Range('a', 26).Select(letter => new string((char)letter, 2)),
    ];

    public BigNum() { }

    public BigNum(BigNum v) => (num, suffixIdx) = (v.num, v.suffixIdx);

    public BigNum(decimal v) : this(v, 0) { }

    public BigNum(int v) : this((decimal)v) { }

    public BigNum(double v) : this((decimal)v) { }

    public BigNum(float v) : this((decimal)v) { }

    /// <summary>
    /// Reads a mantissa and its suffix, and keeps them as written. Of two letters only the last counts.
    /// </summary>
    public BigNum(string v)
    {
        ArgumentException.ThrowIfNullOrEmpty(v);
        var isDoubled = char.IsAsciiLetterLower(v[^1]);
        // A final digit is not found, so IndexOf gives -1 and the step becomes 0. "K" gives 1 + 0
        // = 1, and "bb" gives 1 + 4 + 1 = 6.
        suffixIdx = 1 + (isDoubled ? SingleSuffixes.Length + v[^1] - 'a' : SingleSuffixes.IndexOf(v[^1]));
        // The suffix length follows from the step just set, so suffixIdx must be assigned first. A
        // lone "a" leaves an empty mantissa, which the parser rejects with a FormatException.
        num = decimal.Parse(v[..Math.Max(0, v.Length - GetSuffixText().Length)], CultureInfo.InvariantCulture);
    }

    private BigNum(decimal mantissa, int steps) => (num, suffixIdx) = MakeSuffix(mantissa, steps);

    public decimal num { get; private init; }

    public int suffixIdx { get; }

    public static implicit operator BigNum(int v) => new(v);

    public static implicit operator BigNum(decimal v) => new(v);

    public static implicit operator BigNum(double v) => new(v);

    public static implicit operator BigNum(float v) => new(v);

    public static explicit operator decimal(BigNum v) => v.MantissaAt(0);

    public static explicit operator float(BigNum v) => (float)v.MantissaAt(0);

    public static BigNum operator +(BigNum a, BigNum b)
    {
        if (a.suffixIdx - b.suffixIdx > MaxStepsApart) return new BigNum(a);
        if (b.suffixIdx - a.suffixIdx > MaxStepsApart) return new BigNum(b);
        var steps = Math.Min(a.suffixIdx, b.suffixIdx);
        return new BigNum(a.MantissaAt(steps) + b.MantissaAt(steps), steps);
    }

    /// <summary>
    /// The negated copy keeps its step, and the sum settles the result: 1K - 2K is -1 at step 1,
    /// which becomes -1000 at step 0.
    /// </summary>
    public static BigNum operator -(BigNum a, BigNum b) => a + new BigNum(b) { num = -b.num };

    public static BigNum operator *(BigNum a, decimal b) => new(a.num * b, a.suffixIdx);

    public static BigNum operator /(BigNum a, BigNum b)
    {
        var steps = Math.Min(a.suffixIdx, b.suffixIdx);
        // The common step cancels out, so the quotient starts again from step 0: 3M / 1.5K is 3000
        // / 1.5 = 2000, kept as 2K. A zero divisor throws.
        return new BigNum(a.MantissaAt(steps) / b.MantissaAt(steps));
    }

    public static bool operator ==(BigNum a, BigNum b) => Compare(a, b) == 0;

    public static bool operator !=(BigNum a, BigNum b) => Compare(a, b) != 0;

    public static bool operator <(BigNum a, BigNum b) => Compare(a, b) < 0;

    public static bool operator >(BigNum a, BigNum b) => Compare(a, b) > 0;

    public static bool operator <=(BigNum a, BigNum b) => Compare(a, b) <= 0;

    public static bool operator >=(BigNum a, BigNum b) => Compare(a, b) >= 0;

    public override bool Equals(object? obj) => obj is BigNum other && this == other;

    public override int GetHashCode() => HashCode.Combine(num, suffixIdx);

    public override string ToString() =>
        num.ToString(suffixIdx == 0 ? "N0" : "N2", CultureInfo.InvariantCulture) + GetSuffixText();

    /// <summary>
    /// Writes every digit of the mantissa, where ToString rounds to two places, so the text
    /// constructor reads back the same mantissa and step.
    /// </summary>
    public string ToStringForSave() => num.ToString(CultureInfo.InvariantCulture) + GetSuffixText();

    /// <summary>The suffix decides first, which orders normalised values that are not negative.</summary>
    private static int Compare(BigNum a, BigNum b) => (a.suffixIdx, a.num).CompareTo((b.suffixIdx, b.num));

    private static (decimal Mantissa, int Steps) MakeSuffix(decimal mantissa, int steps)
    {
        // 1500000 at step 0 becomes 1.5 at step 2, and 0.5 at step 2 becomes 500 at step 1. Zero
        // and negative mantissas count as below 1, so they run down to step 0.
        for (; mantissa >= Step; steps++) mantissa /= Step;
        for (; mantissa < 1 && steps > 0; steps--) mantissa *= Step;
        return (mantissa, steps);
    }

    /// <summary>
    /// Only scales downwards, so the requested step must not exceed suffixIdx: 1.5 at step 2 is
    /// 1500000 at step 0. A product beyond the range of decimal throws an OverflowException.
    /// </summary>
    private decimal MantissaAt(int steps)
    {
        var mantissa = num;
        for (var i = steps; i < suffixIdx; i++) mantissa *= Step;
        return mantissa;
    }

    private string GetSuffixText() => suffixIdx == 0 ? "" : suffix[suffixIdx - 1];
}
