/*
 * Checks StdBigNumber, the 64-bit Int64BigNumber and the BigNumberMath helpers against BigInteger.
 * The property tests draw random operands, build the numbers from their text, run the same
 * operation on both sides and let Same compare text and sign. For the 64-bit type the exact result
 * first goes through Wrapped. Outcome turns a computation into its text or its exception's
 * message, so that results and refusals are checked alike.
 */
using CsCheck;

namespace FiveBanners.Tests;

/// <summary>The whole-number classes against the run-time's own big integer.</summary>
public sealed class WholeNumberTests
{
    // Runs of nines and zeros are where carries and borrows go wrong, so half the numbers are made of little else.
    private static readonly Gen<BigInteger> AnyNumber = Gen.Select(
        Gen.OneOf(Gen.String[Gen.Char['0', '9'], 1, 45], Gen.String[Gen.Char["0099901"], 1, 12]), Gen.Bool,
        (digits, isNegative) => BigInteger.Parse(digits) * (isNegative ? -1 : 1));

    /// <summary>
    /// Random longs would hardly ever hit zero, one or the limits, where division and wrapping have
    /// their special cases, so these are mixed in.
    /// </summary>
    private static readonly Gen<long> AnyLong =
        Gen.OneOf(Gen.Long, Gen.Long[-2, 2], Gen.Const(long.MinValue), Gen.Const(long.MaxValue));

    [Fact]
    public void Arithmetic_is_exact_and_leaves_its_operands_alone() => Gen.Select(AnyNumber, AnyNumber).Sample((x, y) =>
    {
        var (a, b) = (Std(x), Std(y));
        Same(x + y, a + b);
        Same(x - y, a - b);
        Same(x * y, a * b);
        Same(x + x, a + a);
        // The same object stands on both sides, so a subtraction that wrote into its operand would
        // spoil the other one too.
        Same(0, a.ISub(a));
        Same(-x, -a);
        if (!y.IsZero)
        {
            Same(x / y, a.IDiv(b));
            Same(x % y, a.IMod(b));
            Same(x, a * b / b);
        }

        // Both variables share the object a. The operators must give each a new object, which the
        // check of a against x further down confirms.
        var (up, down) = (a, a);
        Same(x + 1, ++up);
        Same(x - 1, --down);
        Assert.Equal((x < y, x <= y, x == y, x != y, x >= y, x > y), (a < b, a <= b, a == b, a != b, a >= b, a > b));
        Same(x, a);
        Same(y, b);
    }, iter: 2000);

    [Fact]
    public void Digit_rules_and_number_theory_match_arithmetic() => Gen.Select(AnyNumber, AnyNumber).Sample((x, y) =>
    {
        var a = Std(x);
        Assert.Equal(
            (x % 2 == 0, x % 3 == 0, x % 5 == 0, x % 7 == 0, x % 11 == 0),
            (a.IsDivisibleByTwo, a.IsDivisibleByThree, a.IsDivisibleByFive,
                a.IsDivisibleBySeven, a.IsDivisibleByEleven));
        // GCD may return a negative number, as with 4 and -6, while BigInteger's is never
        // negative; hence Abs.
        Same(BigInteger.GreatestCommonDivisor(x, y), BigNumberMath.Abs(BigNumberMath.GCD(a, Std(y))));
        // The remainder keeps the exponent between 0 and 6.
        Same(BigInteger.Pow(x, (int)BigInteger.Abs(y % 7)), BigNumberMath.Power(a, (int)BigInteger.Abs(y % 7)));

        var root = BigInteger.Parse($"{BigNumberMath.SquareRoot(BigNumberMath.Abs(a))}");
        // The root is rounded down, so the number lies from root squared to just below the next
        // square: for 10 the root is 3 and the range 9 to 15.
        Assert.InRange(BigInteger.Abs(x), root * root, (root + 1) * (root + 1) - 1);
    }, iter: 300);

    [Fact]
    public void The_fixed_range_twin_wraps_at_64_bits() => Gen.Select(AnyLong, AnyLong).Sample((x, y) =>
    {
        Int64BigNumber a = $"{x}", b = $"{y}";
        Same(Wrapped((BigInteger)x + y), a + b);
        Same(Wrapped((BigInteger)x - y), a - b);
        Same(Wrapped((BigInteger)x * y), a * b);
        // long.MinValue / -1 is one more than a long can hold and must wrap back to long.MinValue.
        // A remainder is smaller than its divisor and needs no wrapping.
        if (y != 0) Same(Wrapped((BigInteger)x / y), a / b);
        if (y != 0) Same((BigInteger)x % y, a % b);
        Assert.Equal((x.CompareTo(y), x < y, x == y), (a.CompareTo(b), a.ISmaller(b), a.IEqual(b)));

        // Digit 0 is the lowest, so the positions are reversed to read like text.
        var digits = Enumerable.Range(0, a.DigitCount).Reverse().Select(a.GetDigit);
        Assert.Equal($"{BigInteger.Abs(x)}", string.Concat(digits));
        a.Initialize(Std((BigInteger)x * y));
        Same(Wrapped((BigInteger)x * y), a);
    }, iter: 2000);

    /// <summary>
    /// Null and a lone minus count as zero, but empty text is refused. Leading zeros go, and zero
    /// loses its minus.
    /// </summary>
    [Theory]
    [InlineData(null, "0")]
    [InlineData("-", "0")]
    [InlineData("-000", "0")]
    [InlineData("-042", "-42")]
    [InlineData("", "Initialize failed : Empty number passed")]
    [InlineData("+5", "Trying to convert icorrect char to byte - +")]
    [InlineData("--5", "Trying to convert icorrect char to byte - -")]
    [InlineData("1.5e3", "Trying to convert icorrect char to byte - .")]
    public void Text_is_normalised_or_refused(string? text, string expected) =>
        Assert.Equal(expected, Outcome(() => new StdBigNumber(text)));

    [Fact]
    public void Conversions_refuse_what_their_target_cannot_hold()
    {
        Assert.Equal(int.MinValue, (int)Std(int.MinValue));
        // This is int.MaxValue + 1, the first value that no longer fits.
        Assert.Equal("Unable to convert StdBigNumber 2147483648 to integer", Outcome(() => (int)Std(2147483648)));
        // The cast to object picks the Convert overload that works through IConvertible.
        Assert.Equal(long.MaxValue, Convert.ToInt64((object)Std(long.MaxValue)));
        Assert.Equal(
            "Cannot convert -1 to UInt32 because the values are incompatible",
            Outcome(() => Convert.ToUInt32((object)Std(-1))));
        // StdBigNumber refuses a byte even for 10, which would fit, while Int64BigNumber converts
        // 200 and fails only on overflow.
        Assert.Throws<InvalidCastException>(() => Convert.ToByte((object)Std(10)));
        Assert.Throws<InvalidCastException>(() => Convert.ToDouble((object)Std(BigInteger.Pow(10, 400))));
        Assert.Equal(200, Convert.ToByte((object)new Int64BigNumber(" +200 ")));
        Assert.Throws<OverflowException>(() => Convert.ToByte((object)new Int64BigNumber("300")));
        // This is a full-width five: Unicode counts it as a digit, but only '0' to '9' are
        // accepted.
        Assert.Throws<FormatException>(() => new StdBigNumber("５"));
    }

    [Fact]
    public void Missing_foreign_and_zero_operands_are_refused_by_name()
    {
        StdBigNumber? missing = null, alsoMissing = null;
        var five = Std(5);
        Assert.Throws<ArgumentNullException>("firstNumber", () => missing + alsoMissing);
        Assert.Throws<ArgumentNullException>("secondNumber", () => five > missing);
        Assert.Throws<ArgumentNullException>("second", () => five.IAdd(null!));
        // A number of another class is reported in the same way as a missing one.
        Assert.Throws<ArgumentNullException>("secondNumber", () => five.IAdd(new Int64BigNumber("5")));
        // With a missing operand <= and >= answer without throwing, unlike > above, and two
        // missing numbers count as equal.
        Assert.Equal(
            (true, false, false, true), (missing <= alsoMissing, five <= missing, five >= missing, five != missing));
        Assert.False(five.IEqual(new Int64BigNumber("5")));
        Assert.Throws<InvalidCastException>(() => five.Equals("5"));
        Assert.Equal("Division by zero in StdBigNumber (Divide)", Outcome(() => five / 0));
        Assert.Equal("Division by zero in StdBigNumber (Modulus)", Outcome(() => five % 0));
    }

    [Fact]
    public void Digit_utilities_give_the_known_answers()
    {
        // 4 + 0 + 5 = 9 with the sign ignored, 7 * 8 * 9 = 504, and 120 reversed is 021, which
        // keeps its sign and drops the zero.
        Same(9, StdBigNumber.DigitSum(-405));
        Same(504, StdBigNumber.DigitProduct(789));
        Same(-21, StdBigNumber.Reverse(-120));
        Assert.Equal((true, false), (StdBigNumber.IsPalindrome(-121), StdBigNumber.IsPalindrome(10)));
        // The hash holds the four lowest digits, one to a byte with the lowest on top; the leading
        // 1 leaves no trace.
        Assert.Equal(0x05040302, Std(-12345).GetHashCode());
        Same(BigInteger.Parse("15511210043330985984000000"), BigNumberMath.Factorial<StdBigNumber>(25));
        Same(-2, BigNumberMath.GCD(Std(4), Std(-6)));
        Same(3037000499, BigNumberMath.SquareRoot<Int64BigNumber>($"{long.MaxValue}"));
        Assert.Single(new HashSet<Int64BigNumber>([12, 12], new BigNumberEqualityComparer<Int64BigNumber>()));

        Int64BigNumber number = -1234;
        // Position 1 is the tens digit, and the number changes in place with its sign kept.
        number.SetDigit(1, 7);
        Same(-1274, number);
    }

    private static StdBigNumber Std(BigInteger value) => new(value.ToString());

    /// <summary>
    /// Keeps the low 64 bits and reads them as signed, so 2^63 becomes long.MinValue.
    /// </summary>
    private static BigInteger Wrapped(BigInteger value) => (long)(ulong)(value & ulong.MaxValue);

    /// <summary>
    /// The sign is compared on its own as well, to catch a zero that is flagged as negative.
    /// </summary>
    private static void Same(BigInteger expected, IBigNumber actual) =>
        Assert.Equal((expected.ToString(), expected.Sign < 0), (actual.ToString(), actual.IsNegative));

    /// <summary>
    /// ToString runs inside the recorded call, so a failure there is caught too.
    /// </summary>
    private static string? Outcome(Func<object> compute)
    {
        string? result = null;
        return Record.Exception(() => result = compute().ToString())?.Message ?? result;
    }
}
