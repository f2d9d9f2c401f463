/*
 * Checks how UIManager shortens amounts, given as digit strings or as floating-point numbers, to
 * at most one decimal and a suffix.
 */
namespace FiveBanners.Tests;

/// <summary>Large amounts as the screens write them.</summary>
public sealed class AbbreviationTests
{
    /// <summary>
    /// Digits are cut, not rounded. Suffixes count groups of three zeros, K being 1 and z 30, then
    /// go on like spreadsheet columns: 2793 zeros are 931 groups, 30 * 30 + 30 + 1, hence KKK.
    /// </summary>
    [Theory]
    [InlineData("", 0, "")]
    [InlineData("999", 0, "999")]
    [InlineData("1", 3, "1.0K")]
    [InlineData("12345", 0, "12.3K")]
    [InlineData("999999999", 0, "999.9M")]
    [InlineData("1", 12, "1.0T")]
    [InlineData("1", 15, "1.0a")]
    [InlineData("1", 90, "1.0z")]
    [InlineData("1", 93, "1.0KK")]
    [InlineData("1", 180, "1.0Kz")]
    [InlineData("1", 183, "1.0MK")]
    [InlineData("1", 2793, "1.0KKK")]
    public void An_amount_is_cut_to_its_leading_digits_and_a_suffix(string digits, int zeros, string shown) =>
        Assert.Equal(shown, UIManager.TransitionAlphabet(digits + new string('0', zeros)));

    /// <summary>
    /// Cutting 999.6 would show 999; rounding makes it 1000 and so "1.0K".
    /// </summary>
    [Fact]
    public void A_fraction_is_rounded_first() =>
        Assert.Equal(("999", "1.0K"), (UIManager.TransitionAlphabet(999.4f), UIManager.TransitionAlphabet(999.6)));
}
