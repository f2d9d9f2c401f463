using System.Globalization;

namespace FiveBanners.Game;

/// <summary>Numbers as screens write them in full.</summary>
public static class NumberText
{
    /// <summary>The digits grouped in thousands; empty for 0.</summary>
    public static string Grouped(long number) => number.ToString("##,#", CultureInfo.InvariantCulture);
}
