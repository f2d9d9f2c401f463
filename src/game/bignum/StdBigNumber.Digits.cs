/*
 * Digit-based tests and transformations that work on the stored list, units first. The
 * divisibility tests, sums, products and palindrome check ignore the sign, and none of them
 * changes its argument.
 */
using static BigNumber.Operand;

namespace BigNumber;

public sealed partial class StdBigNumber
{
    internal bool IsDivisibleByTwo => IsEven;

    internal bool IsDivisibleByFive => m_Number[0] is 0 or 5;

    /// <summary>
    /// A digit sum leaves the same remainder by three, so it is repeated down to one digit: 987,
    /// 24, 6.
    /// </summary>
    internal bool IsDivisibleByThree
    {
        get
        {
            var rest = this;
            while (rest.DigitCount > 1) rest = DigitSum(rest);
            return rest.m_Number[0] is 0 or 3 or 6 or 9;
        }
    }

    /// <summary>10a + u is a multiple of seven exactly when a - 2u is.</summary>
    internal bool IsDivisibleBySeven
    {
        get
        {
            // 91 becomes 9 - 2 = 7. A step may turn negative, as 14 gives 1 - 8 = -7, but only the
            // digits are read.
            var rest = this;
            while (rest.DigitCount > 1) rest = rest.CutSignificantDigits(rest.DigitCount - 1) - 2 * rest.m_Number[0];
            return rest.m_Number[0] is 0 or 7;
        }
    }

    /// <summary>
    /// Alternates signs from the units: 209 gives 9 - 0 + 2 = 11.
    /// </summary>
    internal bool IsDivisibleByEleven => m_Number.Select((digit, i) => i % 2 == 0 ? digit : -digit).Sum() % 11 == 0;

    public static StdBigNumber DigitSum(StdBigNumber number)
    {
        var sum = new StdBigNumber();
        foreach (var digit in Present(number).m_Number) sum.SmallAdd(digit);
        return sum;
    }

    public static StdBigNumber DigitProduct(StdBigNumber number) =>
        Present(number).m_Number.Aggregate(new StdBigNumber(1), (product, digit) => product.SmallMultiply(digit));

    public static bool IsPalindrome(StdBigNumber number) =>
        Present(number).m_Number.SequenceEqual(Enumerable.Reverse(number.m_Number));

    /// <summary>The digits in reverse order, with the sign kept.</summary>
    public static StdBigNumber Reverse(StdBigNumber number)
    {
        // Copied because the list is reversed in place; 120 turns into 021 and is trimmed to 21.
        var reversed = new StdBigNumber(Present(number));
        reversed.m_Number.Reverse();
        reversed.RemoveLeadingZeros();
        return reversed;
    }
}
