/*
 * Orders numbers by value, first by sign and then by magnitude. CompareTo makes the decision for
 * <, > and Equals, and hands the digits to CompareMagnitudes, which the arithmetic also uses to
 * choose what to subtract. Both rely on the normal form: no leading zeros and no negative zero.
 */
using static BigNumber.Operand;

namespace BigNumber;

public sealed partial class StdBigNumber
{
    public static bool operator <(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Present(firstNumber).CompareTo(Present(secondNumber)) < 0;

    public static bool operator >(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Present(firstNumber).CompareTo(Present(secondNumber)) > 0;

    public static bool operator <=(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Order(firstNumber, secondNumber) <= 0;

    public static bool operator >=(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Order(firstNumber, secondNumber) >= 0;

    public static bool operator ==(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Order(firstNumber, secondNumber) == 0;

    public static bool operator !=(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Order(firstNumber, secondNumber) != 0;

    public bool IEqual(IBigNumber second) => this == As<StdBigNumber>(second);

    public bool ISmaller(IBigNumber second) => this < As<StdBigNumber>(second);

    /// <summary>
    /// Differing signs settle the order at once. Between two negatives the magnitude order is
    /// turned round: -5 against -3 gives -2, so -5 is smaller. A null throws instead of sorting
    /// first.
    /// </summary>
    public int CompareTo(StdBigNumber? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var sign = IsNegative ? -1 : 1;
        return IsNegative != other.IsNegative ? sign : sign * CompareMagnitudes(this, other);
    }

    /// <summary>Comparing with anything but another <see cref="StdBigNumber"/> is a mistake, and throws.</summary>
    public override bool Equals(object? obj) =>
        obj is StdBigNumber other
            ? CompareTo(other) == 0
            : throw new InvalidCastException($"Trying to compare StdBigNumber to object {obj!.GetType().FullName}");

    /// <summary>
    /// More digits means larger, so 1000 beats 999 unread; equal lengths are decided by the highest
    /// differing digit. Only the sign of the result counts, not its size.
    /// </summary>
    private static int CompareMagnitudes(StdBigNumber a, StdBigNumber b)
    {
        if (a.DigitCount != b.DigitCount) return a.DigitCount < b.DigitCount ? -1 : 1;
        for (var i = a.DigitCount - 1; i >= 0; i--)
            if (a.m_Number[i] != b.m_Number[i]) return a.m_Number[i] - b.m_Number[i];
        return 0;
    }
}
