using System.Globalization;

namespace BigNumber;

/// <summary>
/// A signed decimal integer of any length: the type of every currency amount. Text converts to it implicitly, so
/// <c>"x" + amount</c> is an addition; join texts by interpolation.
/// </summary>
public sealed partial class StdBigNumber : IIntegerBigNumber, IConvertibleByText, IComparable<StdBigNumber>
{
    private const int Base = 10;
    private const int HashedDigits = 4;

    // One digit per element, units first. Normal form: at least one digit, no leading zeros, zero never negative.
    private List<byte> m_Number = [];
    private bool m_IsNegative;

    public StdBigNumber() : this(createEmpty: false) { }

    public StdBigNumber(string? number) => Initialize(number);

    public StdBigNumber(int number) : this((long)number) { }

    public StdBigNumber(long number) => Initialize(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Zero, or a scratch value without digits for the arithmetic to fill.</summary>
    internal StdBigNumber(bool createEmpty)
    {
        if (!createEmpty) AddDigit(0);
    }

    internal StdBigNumber(StdBigNumber number)
    {
        m_Number = [.. number.m_Number];
        IsNegative = number.m_IsNegative;
    }

    public int DigitCount => m_Number.Count;

    public bool IsNegative
    {
        get => m_IsNegative;
        internal set => m_IsNegative = value && !IsZero;
    }

    public bool IsZero => m_Number is [0];

    public bool IsOne => m_Number is [1];

    public bool IsEven => DigitCount > 0 && m_Number[0] % 2 == 0;

    public bool IsOdd => !IsEven;

    public static implicit operator StdBigNumber(int number) => new(number);

    public static implicit operator StdBigNumber(string? number) => new(number);

    public static implicit operator int(StdBigNumber number) => IConvertibleByText.ToInt(Operand.Present(number));

    /// <summary>Reads digits with an optional leading minus and nothing else. A missing text is zero.</summary>
    public void Initialize(string? number)
    {
        number ??= "0";
        if (number.Length == 0) throw new Exception("Initialize failed : Empty number passed");

        var isNegative = number[0] == '-';
        m_Number = new List<byte>(number.Length);
        for (var i = 0; i < number.Length; i++) AddDigit(i == 0 && isNegative ? (byte)0 : CharToByte(number[i]));
        m_Number.Reverse();
        RemoveLeadingZeros();
        IsNegative = isNegative;
    }

    /// <summary>The digit at a position, 0 being the units.</summary>
    public byte GetDigit(int index) =>
        index >= 0 && index < DigitCount
            ? m_Number[index]
            : throw new Exception($"GetDigit failed : Index out of bounds {index}");

    /// <summary>Multiplies by ten to the power of <paramref name="n"/>, in place.</summary>
    public void Shift(int n)
    {
        if (n > 0 && !IsZero) m_Number.InsertRange(0, new byte[n]);
    }

    public override string ToString() =>
        string.Create(DigitCount + (IsNegative ? 1 : 0), this, static (text, number) =>
        {
            if (number.IsNegative) text[0] = '-';
            for (var i = 0; i < number.DigitCount; i++) text[^(i + 1)] = (char)('0' + number.m_Number[i]);
        });

    public override int GetHashCode()
    {
        var hash = 0;
        for (var i = 0; i < Math.Min(HashedDigits, DigitCount); i++) hash = hash << 8 | m_Number[i];
        return hash;
    }

    public IBigNumber IClone() => new StdBigNumber(this);

    public IBigNumber IConstruct(string? number) => new StdBigNumber(number);

    byte IConvertible.ToByte(IFormatProvider? provider) => OnlyDigit("byte");

    char IConvertible.ToChar(IFormatProvider? provider) => (char)OnlyDigit("char");

    internal void SetDigit(int index, byte digit) => m_Number[index] = digit;

    /// <summary>Appends a digit at the most significant end.</summary>
    internal void AddDigit(byte digit) => m_Number.Add(digit);

    internal void RemoveLeadingZeros()
    {
        while (m_Number is [_, .., 0]) m_Number.RemoveAt(DigitCount - 1);
    }

    private static byte CharToByte(char character)
    {
        if (char.IsAsciiDigit(character)) return (byte)(character - '0');

        // A digit of another script is left for the parser to refuse.
        return char.IsDigit(character)
            ? byte.Parse([character], CultureInfo.InvariantCulture)
            : throw new Exception($"Trying to convert icorrect char to byte - {character}");
    }

    /// <summary>The magnitude made of the <paramref name="count"/> most significant digits.</summary>
    private StdBigNumber CutSignificantDigits(int count) =>
        new(createEmpty: true) { m_Number = m_Number[^Math.Clamp(count, 0, DigitCount)..] };

    private byte OnlyDigit(string target) =>
        DigitCount == 1 && !IsNegative ? m_Number[0] : throw IConvertibleByText.Incompatible(this, target);
}
