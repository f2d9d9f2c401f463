using System.Globalization;
using static BigNumber.Operand;

namespace BigNumber;

/// <summary>A signed fraction of two whole numbers. It is in lowest terms unless it was read from text.</summary>
public sealed class RationalBigNumber<T> : IRationalBigNumber, IComparable<RationalBigNumber<T>>
    where T : class, IBigNumber, new()
{
    // Neither is ever negative, and neither changes in place.
    private T m_Numerator = new();
    private T m_Denominator = new();
    private bool m_IsNegative;

    public RationalBigNumber(string? number) => Initialize(number);

    public RationalBigNumber(T numerator, T denominator)
    {
        // Checked before anything is stored, as Minimize and the comparisons need a denominator
        // other than zero.
        if (denominator.IsZero) throw new ArgumentException("The denominator of a rational number cannot be 0");
        Set(numerator, denominator);
        // Must follow Set, so that the divisor is found from non-negative parts: 6/-8 is stored as
        // 6, 8 and a negative sign, then reduced to 3/4.
        Minimize();
    }

    /// <summary>
    /// Goes through the reducing constructor, so a copy of "2/4" is 1/2. The sign travels in the
    /// numerator.
    /// </summary>
    private RationalBigNumber(RationalBigNumber<T> number) : this(number.SignedNumerator, number.m_Denominator) { }

    /// <summary>
    /// A copy, so that a caller who changes it in place cannot alter the fraction. The sign is left
    /// out: -3/4 gives 3.
    /// </summary>
    public T Numerator => (T)m_Numerator.IClone();

    public T Denominator => (T)m_Denominator.IClone();

    public bool IsZero => m_Numerator.IsZero;

    /// <summary>
    /// Holds for unreduced text such as "4/4" too, and ignores the sign.
    /// </summary>
    public bool IsOne => m_Numerator.IEqual(m_Denominator);

    public bool IsNegative
    {
        get => m_IsNegative;
        // Zero never takes a sign, so negating it has no effect and it is never printed with a
        // minus.
        set => m_IsNegative = value && !IsZero;
    }

    private T SignedNumerator
    {
        get
        {
            // Numerator is already a fresh copy, so flipping its sign leaves the stored part
            // alone.
            var numerator = Numerator;
            if (IsNegative) numerator.Negate();
            return numerator;
        }
    }

    /// <summary>
    /// 1/2 + 1/3 crosses to 3 and 2 over 6, giving 5/6. The products are made in T, so a
    /// fixed-range T can wrap before the result is reduced.
    /// </summary>
    public static RationalBigNumber<T> operator +(RationalBigNumber<T> a, RationalBigNumber<T> b) =>
        Fraction(a.Across(b).IAdd(b.Across(a)), a.m_Denominator.IMul(b.m_Denominator));

    public static RationalBigNumber<T> operator -(RationalBigNumber<T> a, RationalBigNumber<T> b) =>
        Fraction(a.Across(b).ISub(b.Across(a)), a.m_Denominator.IMul(b.m_Denominator));

    public static RationalBigNumber<T> operator *(RationalBigNumber<T> a, RationalBigNumber<T> b) =>
        Fraction(a.SignedNumerator.IMul(b.SignedNumerator), a.m_Denominator.IMul(b.m_Denominator));

    /// <summary>
    /// Cross products do the inversion: 1/2 over -3/4 is 4/-6, and Set and Minimize make it -2/3.
    /// Testing b first gives a DivideByZeroException in place of the constructor's
    /// ArgumentException.
    /// </summary>
    public static RationalBigNumber<T> operator /(RationalBigNumber<T> a, RationalBigNumber<T> b) =>
        b.IsZero
            ? throw new DivideByZeroException("Division by zero in Divide for StdRationalNumber")
            : Fraction(a.Across(b), b.Across(a));

    public static bool operator ==(RationalBigNumber<T>? a, RationalBigNumber<T>? b) => Order(a, b) == 0;

    public static bool operator !=(RationalBigNumber<T>? a, RationalBigNumber<T>? b) => Order(a, b) != 0;

    public static bool operator <(RationalBigNumber<T> a, RationalBigNumber<T> b) => a.CompareTo(b) < 0;

    public static bool operator >(RationalBigNumber<T> a, RationalBigNumber<T> b) => a.CompareTo(b) > 0;

    /// <summary>Reads "n/d" or "n", and keeps the two numbers as written.</summary>
    public void Initialize(string? number)
    {
        var parts = Present(number).Split('/');
        if (parts.Length > 2) throw new Exception($"Incorrect rational format in constructor {number}");

        // "3" is read as 3/1. Either part may carry a minus, and two of them cancel.
        var denominator = Whole(parts is [_, var second] ? second : "1");
        if (denominator.IsZero) throw new DivideByZeroException($"Divide by zero in constructor with number {number}");
        // Both parts are parsed before Set stores anything, so bad text leaves the previous value
        // whole.
        Set(Whole(parts[0]), denominator);
    }

    public void Negate() => IsNegative = !IsNegative;

    public void IAbs() => IsNegative = false;

    /// <summary>
    /// The cast throws an InvalidCastException for a number of another class, while IEqual just
    /// answers false.
    /// </summary>
    public IBigNumber IAdd(IBigNumber second) => this + (RationalBigNumber<T>)second;

    public IBigNumber ISub(IBigNumber second) => this - (RationalBigNumber<T>)second;

    public IBigNumber IMul(IBigNumber second) => this * (RationalBigNumber<T>)second;

    public IBigNumber IDiv(IBigNumber second) => this / (RationalBigNumber<T>)second;

    public IBigNumber IMod(IBigNumber second) => throw new NotImplementedException();

    public IBigNumber IClone() => new RationalBigNumber<T>(this);

    public IBigNumber IConstruct(string? number) => new RationalBigNumber<T>(number);

    public bool IEqual(IBigNumber second) => this == second as RationalBigNumber<T>;

    public bool ISmaller(IBigNumber second) => throw new NotImplementedException();

    public int CompareTo(RationalBigNumber<T>? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // Cross-multiplies instead of dividing: 1/2 against 2/3 compares 3 with 4. This keeps the
        // order because denominators are positive, and it makes an unreduced 2/4 equal to 1/2.
        var own = Widen(SignedNumerator) * Widen(other.m_Denominator);
        return Math.Sign(own.CompareTo(Widen(other.SignedNumerator) * Widen(m_Denominator)));
    }

    /// <summary>Divides out more digits than a double holds and lets the parser round them.</summary>
    public double ToDouble()
    {
        const int significantDigits = 40;
        var (numerator, denominator) = (Widen(SignedNumerator), Widen(m_Denominator));
        // Sets how many zeros to append so that the whole quotient has about 40 digits: 1/3 gets
        // 40 and yields forty threes, which the exponent e-40 scales back. A numerator that is
        // already long enough gets none.
        var places = Math.Max(0, denominator.DigitCount - numerator.DigitCount + significantDigits);
        numerator.Shift(places);

        var value = double.Parse($"{numerator / denominator}e-{places}", CultureInfo.InvariantCulture);
        // A magnitude too large for a double parses as infinity, which is turned into an exception
        // here.
        return double.IsFinite(value)
            ? value
            : throw new InvalidOperationException(
                "Unable to parse the integer part of the rational number into double value");
    }

    /// <summary>
    /// Null and objects of other classes throw instead of giving false.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is RationalBigNumber<T> other
            ? this == other
            : throw new InvalidCastException($"Cannot compare {GetType().Name} to {obj?.GetType().Name}");

    /// <summary>
    /// Hashes the text of a reduced copy, so 2/4 and 1/2, which are equal, share a hash. It follows
    /// the value, so a fraction must not be changed while it is a key.
    /// </summary>
    public override int GetHashCode() => IClone().ToString()!.GetHashCode();

    public override string ToString() => $"{(IsNegative ? "-" : "")}{m_Numerator}/{m_Denominator}";

    private static RationalBigNumber<T> Fraction(IBigNumber numerator, IBigNumber denominator) =>
        new((T)numerator, (T)denominator);

    private static T Whole(string text)
    {
        var number = new T();
        number.Initialize(text);
        return number;
    }

    /// <summary>For products that a fixed-range <typeparamref name="T"/> could not hold.</summary>
    private static StdBigNumber Widen(T number) => new(number.ToString());

    /// <summary>This fraction's numerator once both stand over the product of their denominators.</summary>
    private IBigNumber Across(RationalBigNumber<T> other) => SignedNumerator.IMul(other.m_Denominator);

    private void Set(T numerator, T denominator)
    {
        // Abs works on a copy, so the caller's numbers are neither changed nor shared.
        m_Numerator = BigNumberMath.Abs(numerator);
        m_Denominator = BigNumberMath.Abs(denominator);
        // Comes after the numerator is stored, because the setter consults IsZero. Equal signs
        // cancel.
        IsNegative = numerator.IsNegative != denominator.IsNegative;
    }

    private void Minimize()
    {
        // Found before either part is replaced. For a zero numerator the divisor is the
        // denominator itself, so 0/5 becomes 0/1.
        var divisor = BigNumberMath.GCD(m_Numerator, m_Denominator);
        m_Numerator = (T)m_Numerator.IDiv(divisor);
        m_Denominator = (T)m_Denominator.IDiv(divisor);
    }
}
