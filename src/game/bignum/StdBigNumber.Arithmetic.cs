/*
 * Signed decimal arithmetic on digit lists that hold the units first. The operators and the
 * I-methods pass their operands to Add, Subtract, Multiply, Divide and Modulus, which settle the
 * sign and leave the digits to helpers that look at magnitudes alone. Helpers that build a number
 * return a fresh one, so WithSign can set the sign on it last without touching an operand. AddOne,
 * IAbs, Negate and SmallAdd instead change the number they are called on.
 */
using static BigNumber.Operand;

namespace BigNumber;

public sealed partial class StdBigNumber
{
    public static StdBigNumber operator +(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Add(Present(firstNumber), Present(secondNumber));

    public static StdBigNumber operator -(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Subtract(Present(firstNumber), Present(secondNumber));

    public static StdBigNumber operator *(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Multiply(Present(firstNumber), Present(secondNumber));

    /// <summary>Truncates toward zero.</summary>
    public static StdBigNumber operator /(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Divide(Present(firstNumber), Present(secondNumber));

    /// <summary>The remainder takes the dividend's sign.</summary>
    public static StdBigNumber operator %(StdBigNumber? firstNumber, StdBigNumber? secondNumber) =>
        Modulus(Present(firstNumber), Present(secondNumber));

    /// <summary>
    /// Works on a copy; the IsNegative setter keeps zero non-negative, so -0 is 0.
    /// </summary>
    public static StdBigNumber operator -(StdBigNumber number) =>
        new(Present(number)) { IsNegative = !number.IsNegative };

    public static StdBigNumber operator ++(StdBigNumber number)
    {
        // For x++ C# hands out the old object as the result, so the increment must happen on a
        // copy.
        var next = new StdBigNumber(Present(number));
        next.AddOne();
        return next;
    }

    public static StdBigNumber operator --(StdBigNumber number) => Subtract(Present(number), 1);

    public IBigNumber IAdd(IBigNumber second) => this + As<StdBigNumber>(second);

    public IBigNumber ISub(IBigNumber second) => this - As<StdBigNumber>(second);

    public IBigNumber IMul(IBigNumber second) => this * As<StdBigNumber>(second);

    public IBigNumber IDiv(IBigNumber second) => this / As<StdBigNumber>(second);

    public IBigNumber IMod(IBigNumber second) => this % As<StdBigNumber>(second);

    public void IAbs() => IsNegative = false;

    /// <summary>
    /// Zero stays as it is, because the setter refuses a minus sign on it.
    /// </summary>
    public void Negate() => IsNegative = !IsNegative;

    public void AddOne()
    {
        if (!IsNegative)
        {
            SmallAdd(1);
            return;
        }

        // A negative number is never zero, so its magnitude is at least 1 and the subtraction
        // cannot run short: -10 becomes -9.
        m_Number = SubtractMagnitudes(this, 1).m_Number;
        // Set again after the digits change, since the setter checks for zero only when assigned:
        // -1 must end as plain 0.
        IsNegative = !IsZero;
    }

    private static StdBigNumber Add(StdBigNumber firstNumber, StdBigNumber secondNumber)
    {
        // Equal signs add the magnitudes and keep the sign. Otherwise the smaller magnitude is
        // taken from the larger, whose sign wins: 5 + -8 gives 8 - 5 = 3, then -3.
        if (firstNumber.IsNegative == secondNumber.IsNegative)
            return AddMagnitudes(firstNumber, secondNumber).WithSign(firstNumber.IsNegative);

        return CompareMagnitudes(firstNumber, secondNumber) >= 0
            ? SubtractMagnitudes(firstNumber, secondNumber).WithSign(firstNumber.IsNegative)
            : SubtractMagnitudes(secondNumber, firstNumber).WithSign(secondNumber.IsNegative);
    }

    /// <summary>
    /// The negation yields a copy, so secondNumber keeps its sign.
    /// </summary>
    private static StdBigNumber Subtract(StdBigNumber firstNumber, StdBigNumber secondNumber) =>
        Add(firstNumber, -secondNumber);

    private static StdBigNumber Multiply(StdBigNumber firstNumber, StdBigNumber secondNumber)
    {
        // Looping over the shorter number gives fewer partial products. 23 * 12 adds 46 and 23
        // shifted by one place, 230, to reach 276.
        var (longer, shorter) = firstNumber.DigitCount >= secondNumber.DigitCount
            ? (firstNumber, secondNumber)
            : (secondNumber, firstNumber);

        var product = new StdBigNumber();
        for (var i = 0; i < shorter.DigitCount; i++)
        {
            if (shorter.m_Number[i] == 0) continue;
            var partial = longer.SmallMultiply(shorter.m_Number[i]);
            // Shifts in place, which is harmless to longer because SmallMultiply returned a new
            // number.
            partial.Shift(i);
            product = AddMagnitudes(product, partial);
        }

        return product.WithSign(firstNumber.IsNegative != secondNumber.IsNegative);
    }

    /// <summary>
    /// Checks for zero first so that the error names the operation. Opposite signs make the
    /// quotient negative: -7 / 2 gives -3.
    /// </summary>
    private static StdBigNumber Divide(StdBigNumber firstNumber, StdBigNumber secondNumber) =>
        secondNumber.IsZero
            ? throw DivisionByZero(nameof(Divide))
            : LongDivide(firstNumber, secondNumber).Quotient
                .WithSign(firstNumber.IsNegative != secondNumber.IsNegative);

    private static StdBigNumber Modulus(StdBigNumber firstNumber, StdBigNumber secondNumber) =>
        secondNumber.IsZero
            ? throw DivisionByZero(nameof(Modulus))
            : LongDivide(firstNumber, secondNumber).Remainder.WithSign(firstNumber.IsNegative);

    private static DivideByZeroException DivisionByZero(string operation) =>
        new($"Division by zero in StdBigNumber ({operation})");

    /// <summary>
    /// Adds digit by digit from the units, and runs on past both numbers while a carry is left: 95
    /// + 7 writes 2, 0 and 1 for 102.
    /// </summary>
    private static StdBigNumber AddMagnitudes(StdBigNumber a, StdBigNumber b)
    {
        var sum = new StdBigNumber(createEmpty: true);
        for (int i = 0, carry = 0; i < a.DigitCount || i < b.DigitCount || carry > 0; i++)
        {
            (carry, var digit) = Math.DivRem(a.DigitOrZero(i) + b.DigitOrZero(i) + carry, Base);
            sum.AddDigit((byte)digit);
        }

        return sum;
    }

    /// <summary>
    /// Needs larger &gt;= smaller in magnitude, as a borrow left after the top digit is dropped.
    /// Callers compare first or know the order.
    /// </summary>
    private static StdBigNumber SubtractMagnitudes(StdBigNumber larger, StdBigNumber smaller)
    {
        var difference = new StdBigNumber(createEmpty: true);
        for (int i = 0, borrow = 0; i < larger.DigitCount; i++)
        {
            // For 102 - 7 the units give -5, stored as 5 with a borrow; the tens give -1, stored
            // as 9 with a borrow; the hundreds give 0.
            var digit = larger.m_Number[i] - borrow - smaller.DigitOrZero(i);
            borrow = digit < 0 ? 1 : 0;
            difference.AddDigit((byte)(digit + borrow * Base));
        }

        // The top digits can cancel to zero, as in 095, and CompareMagnitudes relies on lengths
        // without leading zeros.
        difference.RemoveLeadingZeros();
        return difference;
    }

    /// <summary>Divides the magnitudes, bringing down one digit of the dividend at a time.</summary>
    private static (StdBigNumber Quotient, StdBigNumber Remainder) LongDivide(
        StdBigNumber dividend, StdBigNumber divisor)
    {
        var quotient = new StdBigNumber(createEmpty: true);
        // Starts with as many top digits as the divisor has, or the whole dividend if it is
        // shorter; then one round gives quotient 0 and the dividend as remainder.
        var remainder = dividend.CutSignificantDigits(divisor.DigitCount);
        // 157 / 12 starts with 15: digit 1, remainder 3. Bringing down 7 makes 37: digit 3,
        // remainder 1. The result is 13 remainder 1.
        for (var next = dividend.DigitCount - remainder.DigitCount - 1; ; next--)
        {
            var digit = remainder.SmallDivide(divisor);
            quotient.m_Number.Insert(0, digit);
            remainder = SubtractMagnitudes(remainder, divisor.SmallMultiply(digit));
            if (next < 0) break;
            remainder.m_Number.Insert(0, dividend.m_Number[next]);
            // A remainder of 0 followed by a 5 would read 05, whose length would spoil the next
            // comparison.
            remainder.RemoveLeadingZeros();
        }

        quotient.RemoveLeadingZeros();
        return (quotient, remainder);
    }

    /// <summary>Adds one digit to the magnitude, in place.</summary>
    private void SmallAdd(byte secondNumber)
    {
        // Stops once no carry is left, so higher digits are touched only when needed; 99 plus 1
        // grows a third digit.
        for (int i = 0, carry = secondNumber; carry > 0; i++)
        {
            if (i == DigitCount) AddDigit(0);
            (carry, var digit) = Math.DivRem(m_Number[i] + carry, Base);
            SetDigit(i, (byte)digit);
        }
    }

    /// <summary>The magnitude times one digit.</summary>
    private StdBigNumber SmallMultiply(byte secondNumber)
    {
        // Without this, 123 times 0 would come out as three zeros.
        if (secondNumber == 0) return new StdBigNumber();

        var product = new StdBigNumber(createEmpty: true);
        for (int i = 0, carry = 0; i < DigitCount || carry > 0; i++)
        {
            (carry, var digit) = Math.DivRem(DigitOrZero(i) * secondNumber + carry, Base);
            product.AddDigit((byte)digit);
        }

        return product;
    }

    /// <summary>
    /// How often the magnitude of <paramref name="number"/> fits into this one; at most 9 in a division.
    /// </summary>
    private byte SmallDivide(StdBigNumber number)
    {
        // Multiples of zero never exceed this number, so the loop below would not end.
        if (number.IsZero) throw DivisionByZero(nameof(SmallDivide));

        byte count = 0;
        for (var multiple = number; CompareMagnitudes(multiple, this) <= 0; multiple = AddMagnitudes(multiple, number))
            count++;
        return count;
    }

    /// <summary>
    /// Reads missing high digits as 0, so numbers of different lengths need no padding.
    /// </summary>
    private int DigitOrZero(int index) => index < DigitCount ? m_Number[index] : 0;

    /// <summary>
    /// Changes and returns this same object, so call it only on a result that nobody else holds.
    /// </summary>
    private StdBigNumber WithSign(bool isNegative)
    {
        IsNegative = isNegative;
        return this;
    }
}
