/*
 * Checks three number types against results reached another way: fractions against int and double
 * arithmetic, suffixed amounts against fixed texts, and digit texts against BigInteger. CsCheck's
 * Sample feeds random pairs to the property tests, while fixed cases cover formats and refusals.
 * Reduced writes the fraction text that the operators should give.
 */
using CsCheck;
using Fraction = BigNumber.RationalBigNumber<BigNumber.StdBigNumber>;

namespace FiveBanners.Tests;

/// <summary>Fractions, suffixed amounts and sums of digit texts.</summary>
public sealed class OtherNumberTests
{
    /// <summary>
    /// Denominators may be negative but not zero. The small range keeps the cross products far
    /// inside an int, at most 1800 in size.
    /// </summary>
    private static readonly Gen<(int, int)> AnyFraction = Gen.Select(Gen.Int[-30, 30], Gen.Int[-30, 30].Where(d =>
        d != 0));

    [Fact]
    public void Signed_fractions_compute_and_compare() => Gen.Select(AnyFraction, AnyFraction).Sample((x, y) =>
    {
        var ((n1, d1), (n2, d2)) = (x, y);
        // One operand comes from text and stays unreduced, the other from numbers and is reduced,
        // so the operators meet both forms.
        Fraction a = new($"{n1}/{d1}"), b = new(n2, d2);
        Assert.Equal(Reduced(n2, d2), $"{b}");
        Assert.Equal(Reduced(n1 * d2 + n2 * d1, d1 * d2), $"{a + b}");
        Assert.Equal(Reduced(n1 * d2 - n2 * d1, d1 * d2), $"{a - b}");
        Assert.Equal(Reduced(n1 * n2, d1 * d2), $"{a * b}");
        if (n2 != 0) Assert.Equal(Reduced(n1 * d2, d1 * n2), $"{a / b}");

        // Doubles are exact enough to compare: equal fractions round to the same double, and
        // unequal ones differ by at least 1/900.
        var (p, q) = ((double)n1 / d1, (double)n2 / d2);
        Assert.Equal((p < q, p == q, p > q, p.CompareTo(q)), (a < b, a == b, a > b, a.CompareTo(b)));
        Assert.Equal(p, a.ToDouble());
    }, iter: 2000);

    [Fact]
    public void A_fraction_from_text_stays_as_written_and_equals_its_lowest_terms()
    {
        Fraction written = new("6/-4"), reduced = new(6, -4);
        Assert.Equal(("-6/4", "-3/2", "3/1"), ($"{written}", $"{reduced}", $"{new Fraction("3")}"));
        // One entry is left only if equality and hash code both ignore the unreduced form.
        Assert.Single(new HashSet<Fraction> { written, reduced });
        Assert.False(reduced == new Fraction("3/2"));
        Assert.Equal(
            "Incorrect rational format in constructor 1/2/3", Record.Exception(() => new Fraction("1/2/3"))?.Message);
        Assert.Throws<DivideByZeroException>(() => new Fraction("1/0"));
        Assert.Throws<DivideByZeroException>(() => written / new Fraction("0/5"));
    }

    [Fact]
    public void Suffixed_amounts_move_between_suffixes()
    {
        Assert.Equal(
            ("999", "1.50K", "1.5K"),
            ($"{new BigNum(999)}", $"{new BigNum(1500)}", new BigNum(1500).ToStringForSave()));
        Assert.Equal("12.00bb", $"{new BigNum("12ab")}");
        // 1.5K is 0.0015M, and the save text keeps all those decimals where the display text shows
        // two.
        Assert.Equal("2.0015M", (new BigNum("1.5K") + new BigNum("2M")).ToStringForSave());
        Assert.Equal(500m, (decimal)(new BigNum("1.5K") - 1000));
        Assert.Equal("-1zz", (new BigNum("1K") - new BigNum("1zz")).ToStringForSave());
        Assert.Equal("1.50K", $"{new BigNum("3M") / new BigNum("2K")}");
        Assert.Equal(0.0015m, (decimal)(new BigNum("3K") / new BigNum("2M")));
        Assert.True(new BigNum("1M") > new BigNum("999K"));
        Assert.Throws<FormatException>(() => new BigNum("1a"));
    }

    [Fact]
    public void Digit_texts_add_subtract_and_compare_exactly() => Gen.Select(Gen.Long, Gen.Long).Sample((x, y) =>
    {
        Assert.Equal($"{(BigInteger)x + y}", new StringToNum(x) + $"{y}");

        // BigInteger.Abs also handles long.MinValue, whose absolute value does not fit a long.
        var (p, q) = (BigInteger.Abs(x), BigInteger.Abs(y));
        StringToNum a = new($"{p}"), b = new($"{q}");
        Assert.Equal($"{p - q}", a - b);
        Assert.Equal((p < q, p <= q, p == q, p >= q, p > q), (a < b, a <= b, a == b, a >= b, a > b));
    }, iter: 1000);

    [Fact]
    public void Digit_texts_keep_leading_zeros_in_a_sum_and_refuse_other_characters()
    {
        Assert.Equal("008", "007" + new StringToNum(1));
        Assert.Throws<FormatException>(() => new StringToNum("1x") - "1");
    }

    private static string Reduced(int numerator, int denominator)
    {
        // The divisor takes the denominator's sign, which moves any minus to the top: 6/-4 has the
        // divisor -2 and becomes -3/2. A zero numerator gives 0/1.
        var divisor = BigInteger.GreatestCommonDivisor(numerator, denominator) * Math.Sign(denominator);
        return $"{numerator / divisor}/{denominator / divisor}";
    }
}
