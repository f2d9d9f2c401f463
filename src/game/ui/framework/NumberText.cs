using System.Globalization;

namespace FiveBanners.Game;

public static class NumberText
{
    /// <summary>The digits grouped in thousands; empty for 0.</summary>
    public static string Grouped(long number) => number.ToString("##,#", CultureInfo.InvariantCulture);
}
