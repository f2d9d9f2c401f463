using System.Globalization;

namespace FiveBanners.Game;

/// <summary>
/// Turns the result of a formula into a whole amount. Only 15 digits of a double and 7 of a float count, and halves
/// round away from zero. The "F0" format does neither.
/// </summary>
public static class Amount
{
    private const int DoubleDigits = 15;
    private const int FloatDigits = 7;

    public static StdBigNumber Of(float value) => Round(value, FloatDigits, 0);

    /// <summary>An overflowed value counts as the largest double.</summary>
    public static StdBigNumber Of(double value) => Round(value, DoubleDigits, 0);

    /// <summary>Ten to the given power, which may lie far beyond the range of a double.</summary>
    public static StdBigNumber OfLog10(double exponent)
    {
        var whole = Math.Floor(exponent);
        return Round(Math.Pow(10, exponent - whole), DoubleDigits, (int)whole);
    }

    private static StdBigNumber Round(double value, int digits, int powerOfTen)
    {
        if (double.IsNaN(value)) throw new ArgumentException("An amount must be a number.", nameof(value));

        // "d.ddd…E+xxx", with so many digits that the formatter's own rounding cannot reach the ones that count.
        var text = Math.Min(Math.Abs(value), double.MaxValue).ToString("E49", CultureInfo.InvariantCulture);
        var kept = DropDigits(long.Parse(string.Concat(text.AsSpan(0, 1), text.AsSpan(2, digits))), 1);
        var shift = int.Parse(text.AsSpan(text.IndexOf('E') + 1)) + powerOfTen - (digits - 1);
        if (shift < 0) kept = DropDigits(kept, -shift);

        var amount = new StdBigNumber(value < 0 ? -kept : kept);
        amount.Shift(shift);
        return amount;
    }

    private static long DropDigits(long number, int count)
    {
        for (; count > 1 && number > 0; count--) number /= 10;
        return (number + 5) / 10;
    }
}
