/*
 * Wraps one long in a class that fits the shared number interface. Operators and the interface
 * arithmetic return new objects, while Initialize, Shift, Negate, AddOne, IAbs and SetDigit change
 * the number in place, which every holder of the reference sees. The interface methods narrow
 * their operand with As and then reuse the operators, whose Present check turns an operand of
 * another class into an ArgumentNullException. Digit work uses the unsigned magnitude, with index
 * 0 for the units.
 */
using System.Globalization;
using static BigNumber.Operand;

namespace BigNumber;

/// <summary>The fixed-range twin of <see cref="StdBigNumber"/>. Its arithmetic wraps around at 64 bits.</summary>
public sealed class Int64BigNumber : IIntegerBigNumber, IConvertibleByText, IComparable<Int64BigNumber>
{
    private const int Base = 10;

    private long m_InnerNumber;

    public Int64BigNumber() { }

    public Int64BigNumber(string? number) => Initialize(number);

    private Int64BigNumber(long number) => m_InnerNumber = number;

    public bool IsNegative => m_InnerNumber < 0;

    public bool IsZero => m_InnerNumber == 0;

    public bool IsOne => Magnitude == 1;

    /// <summary>
    /// The sign is not counted, and zero has one digit.
    /// </summary>
    public int DigitCount => Magnitude.ToString(CultureInfo.InvariantCulture).Length;

    // Unsigned, since the magnitude of the smallest value does not fit a long.
    private ulong Magnitude => (ulong)(IsNegative ? -m_InnerNumber : m_InnerNumber);

    public static implicit operator Int64BigNumber(int number) => new(number);

    /// <summary>
    /// A null string becomes the number zero, not a null reference, because Initialize reads null
    /// as 0.
    /// </summary>
    public static implicit operator Int64BigNumber(string? number) => new(number);

    /// <summary>
    /// Throws a plain Exception from ToInt when the value does not fit an int, and an
    /// ArgumentNullException for null.
    /// </summary>
    public static implicit operator int(Int64BigNumber number) => IConvertibleByText.ToInt(Present(number));

    public static Int64BigNumber operator +(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        new(Present(firstNumber).m_InnerNumber + Present(secondNumber).m_InnerNumber);

    public static Int64BigNumber operator -(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        new(Present(firstNumber).m_InnerNumber - Present(secondNumber).m_InnerNumber);

    public static Int64BigNumber operator *(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        new(Present(firstNumber).m_InnerNumber * Present(secondNumber).m_InnerNumber);

    // Widened, so that the smallest value over -1 wraps like everything else.
    public static Int64BigNumber operator /(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        new((long)((Int128)Present(firstNumber).m_InnerNumber / Present(secondNumber).m_InnerNumber));

    /// <summary>
    /// Widened for the same case as division: the smallest long modulo -1 would throw, but here
    /// gives 0. A zero divisor still throws a DivideByZeroException.
    /// </summary>
    public static Int64BigNumber operator %(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        new((long)((Int128)Present(firstNumber).m_InnerNumber % Present(secondNumber).m_InnerNumber));

    public static Int64BigNumber operator -(Int64BigNumber number) => new(-Present(number).m_InnerNumber);

    /// <summary>
    /// Makes a new object and rebinds the variable, so other references keep the old value; AddOne
    /// changes the shared object.
    /// </summary>
    public static Int64BigNumber operator ++(Int64BigNumber number) => new(Present(number).m_InnerNumber + 1);

    public static Int64BigNumber operator --(Int64BigNumber number) => new(Present(number).m_InnerNumber - 1);

    /// <summary>
    /// A null operand throws here and in the operator above it, whereas the four below go through
    /// Order and accept null.
    /// </summary>
    public static bool operator <(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        Present(firstNumber).CompareTo(Present(secondNumber)) < 0;

    public static bool operator >(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        Present(firstNumber).CompareTo(Present(secondNumber)) > 0;

    /// <summary>
    /// With one null operand Order gives null, and a comparison of null with 0 is false; two nulls
    /// count as equal, so the answer is true.
    /// </summary>
    public static bool operator <=(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        Order(firstNumber, secondNumber) <= 0;

    public static bool operator >=(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        Order(firstNumber, secondNumber) >= 0;

    public static bool operator ==(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        Order(firstNumber, secondNumber) == 0;

    /// <summary>
    /// A null from Order differs from 0, so one missing operand makes the two unequal.
    /// </summary>
    public static bool operator !=(Int64BigNumber? firstNumber, Int64BigNumber? secondNumber) =>
        Order(firstNumber, secondNumber) != 0;

    /// <summary>
    /// Null gives 0, malformed text throws a FormatException, and text beyond 64 bits throws an
    /// OverflowException instead of wrapping. The assignment comes last, so a failure keeps the old
    /// value.
    /// </summary>
    public void Initialize(string? number) => m_InnerNumber = Convert.ToInt64(number, CultureInfo.InvariantCulture);

    public void Initialize(StdBigNumber number)
    {
        m_InnerNumber = 0;
        // Builds the magnitude from the top digit down: 1, 2, 3 gives 1, 12, 123. Digits beyond 64
        // bits wrap.
        for (var i = number.DigitCount - 1; i >= 0; i--) m_InnerNumber = m_InnerNumber * Base + number.GetDigit(i);
        // The sign waits until the end because the loop adds digits as positive amounts.
        if (number.IsNegative) Negate();
    }

    /// <summary>0 above the top digit; a negative index gives the units.</summary>
    public byte GetDigit(int index)
    {
        var rest = Magnitude;
        // 345 at index 1 is divided once to 34, whose last digit is 4. The loop stops early once
        // nothing is left, however large the index.
        for (var i = 0; i < index && rest > 0; i++) rest /= Base;
        return (byte)(rest % Base);
    }

    public void Shift(int n)
    {
        // Multiplies by ten n times, so 7 shifted by 2 is 700; zero or a negative n changes
        // nothing. The zero test also ends the loop once wrapping has pushed all bits out.
        for (var i = 0; i < n && !IsZero; i++) m_InnerNumber *= Base;
    }

    /// <summary>
    /// The smallest long has no positive counterpart and stays as it is.
    /// </summary>
    public void Negate() => m_InnerNumber = -m_InnerNumber;

    public void AddOne() => m_InnerNumber++;

    public void IAbs() => SetNegative(false);

    public IBigNumber IAdd(IBigNumber second) => this + As<Int64BigNumber>(second);

    public IBigNumber ISub(IBigNumber second) => this - As<Int64BigNumber>(second);

    public IBigNumber IMul(IBigNumber second) => this * As<Int64BigNumber>(second);

    public IBigNumber IDiv(IBigNumber second) => this / As<Int64BigNumber>(second);

    public IBigNumber IMod(IBigNumber second) => this % As<Int64BigNumber>(second);

    public IBigNumber IClone() => new Int64BigNumber(m_InnerNumber);

    public IBigNumber IConstruct(string? number) => new Int64BigNumber(number);

    public bool IEqual(IBigNumber second) => this == As<Int64BigNumber>(second);

    public bool ISmaller(IBigNumber second) => m_InnerNumber < As<Int64BigNumber>(second)!.m_InnerNumber;

    public int CompareTo(Int64BigNumber? other) => m_InnerNumber.CompareTo(Present(other).m_InnerNumber);

    /// <summary>Identity, unlike <c>==</c>. <see cref="BigNumberEqualityComparer{T}"/> keys a map by value.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <summary>
    /// Matches the identity in Equals, and stays the same when the value changes in place.
    /// </summary>
    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => m_InnerNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Converts from the long directly, so a value outside 0 to 255 throws an OverflowException.
    /// </summary>
    byte IConvertible.ToByte(IFormatProvider? provider) => Convert.ToByte(m_InnerNumber);

    char IConvertible.ToChar(IFormatProvider? provider) => Convert.ToChar(m_InnerNumber);

    internal void SetDigit(int index, byte digit)
    {
        // Adds the difference between the new and old digit, moved to its place: setting index 1
        // of 345 to 9 adds 50 and gives 395. The difference may be negative.
        var change = new Int64BigNumber(digit - GetDigit(index));
        change.Shift(index);
        // A negative number needs the change reversed, since the digits describe its magnitude:
        // -345 becomes -395.
        m_InnerNumber += IsNegative ? -change.m_InnerNumber : change.m_InnerNumber;
    }

    private void SetNegative(bool isNegative)
    {
        if (IsNegative != isNegative) Negate();
    }
}
