/*
 * Gives a whole-number class most of IConvertible through default interface methods, leaving
 * ToByte and ToChar to the class itself. The numeric conversions hand the text from ToString to
 * Parse, which either returns the value or throws the exception built by Incompatible. Format
 * providers are ignored, and the culture is always the invariant one. ToInt stands apart as the
 * helper for an implicit operator.
 */
using System.Globalization;

namespace BigNumber;

/// <summary>The conversions of a whole number, made by parsing its decimal text.</summary>
internal interface IConvertibleByText : IConvertible, IBigNumber
{
    private string Text => ToString()!;

    TypeCode IConvertible.GetTypeCode() => TypeCode.Object;

    /// <summary>
    /// Needs no parsing, so a number of any size converts.
    /// </summary>
    bool IConvertible.ToBoolean(IFormatProvider? provider) => !IsZero;

    decimal IConvertible.ToDecimal(IFormatProvider? provider) => Parse<decimal>("Decimal");

    double IConvertible.ToDouble(IFormatProvider? provider) => Parse<double>("Double");

    /// <summary>
    /// A value out of range gives an InvalidCastException, not an OverflowException: 40000 does not
    /// fit a short, so TryParse fails and Parse throws.
    /// </summary>
    short IConvertible.ToInt16(IFormatProvider? provider) => Parse<short>("Int16");

    int IConvertible.ToInt32(IFormatProvider? provider) => Parse<int>("Int32");

    long IConvertible.ToInt64(IFormatProvider? provider) => Parse<long>("Int64");

    sbyte IConvertible.ToSByte(IFormatProvider? provider) => Parse<sbyte>("sbyte");

    float IConvertible.ToSingle(IFormatProvider? provider) => Parse<float>("float");

    ushort IConvertible.ToUInt16(IFormatProvider? provider) => Parse<ushort>("UInt16");

    uint IConvertible.ToUInt32(IFormatProvider? provider) => Parse<uint>("UInt32");

    ulong IConvertible.ToUInt64(IFormatProvider? provider) => Parse<ulong>("UInt64");

    /// <summary>
    /// The number is a count of ticks. One that fits a long but lies outside the range of DateTime
    /// fails in that constructor instead, with an ArgumentOutOfRangeException.
    /// </summary>
    DateTime IConvertible.ToDateTime(IFormatProvider? provider) => new(ticks: Parse<long>("DateTime"));

    string IConvertible.ToString(IFormatProvider? provider) => Text;

    /// <summary>
    /// Converts from the string, so failures are those of Convert, not the exception from
    /// Incompatible.
    /// </summary>
    object IConvertible.ToType(Type conversionType, IFormatProvider? provider) =>
        Convert.ChangeType(Text, conversionType, CultureInfo.InvariantCulture);

    static InvalidCastException Incompatible(object value, string target) =>
        new($"Cannot convert {value} to {target} because the values are incompatible");

    /// <summary>The implicit conversion to int, which has a failure of its own.</summary>
    static int ToInt(IConvertibleByText number) =>
        int.TryParse(number.Text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new Exception($"Unable to convert {number.GetType().Name} {number} to integer");

    // The floating-point parsers answer infinity where the others overflow.
    private T Parse<T>(string target) where T : struct, INumberBase<T> =>
        T.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw Incompatible(this, target);
}
