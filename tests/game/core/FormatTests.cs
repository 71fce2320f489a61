/*
 * Pins the exact text that FormatUtil gives for large numbers, time spans and percentages, and the
 * colour it reads from a code. The constructor sets the invariant culture first, so that the
 * expected decimal points hold on any machine; the culture test then replaces it.
 */
using System.Globalization;

namespace OrchardKeep.Tests;

public sealed class FormatTests : GameTest
{
    public FormatTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Below 1000 a value is rounded to two decimals, so 999.999 becomes 1000 without a suffix.
    /// From there digits are cut, so 999,999 stays 999K. After T the suffixes count in letters:
    /// 2e93 is 26 thousandfold steps past aa, hence ba. Infinity shows as the largest double, about
    /// 1.79e308.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(0.5, "0.5")]
    [InlineData(12.3456, "12.35")]
    [InlineData(999.999, "1000")]
    [InlineData(1e3, "1K")]
    [InlineData(1999, "1.99K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(100_000, "100K")]
    [InlineData(999_999, "999K")]
    [InlineData(1e6, "1M")]
    [InlineData(1e9, "1B")]
    [InlineData(1e12, "1T")]
    [InlineData(1e15, "1aa")]
    [InlineData(1.5e16, "15aa")]
    [InlineData(1e18, "1ab")]
    [InlineData(2.6e46, "26ak")]
    [InlineData(2e93, "2ba")]
    [InlineData(double.PositiveInfinity, "179dt")]
    public void BigNumbersAreCutToThreeDigits(double value, string text) => Assert.Equal(text, FormatUtil.FormatNumber(value));

    [Fact]
    public void NumbersFollowTheDevicesCulture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Assert.Equal(
            ["2,5M", "12", "12,34%"],
            [FormatUtil.FormatNumber(2.5e6), FormatUtil.FormatNumber(12.9, 3, true), FormatUtil.FormatPercentValue(0.1234f)]);
    }

    /// <summary>
    /// 93,784 seconds are 86,400 + 7,200 + 180 + 4.
    /// </summary>
    [Theory]
    [InlineData(93_784, "1d:2h", "1d:2h:3m:4s")]
    [InlineData(3600, "1h:0m", "1h:0m:0s")]
    [InlineData(60, "1m:0s", "1m:0s")]
    [InlineData(59.9, "00:59", "59s")]
    public void SpansShowTheirLargestUnits(double seconds, string simple, string full)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal((simple, full), (FormatUtil.SimpleTimeFormat(span), FormatUtil.FullTimeFormat(span)));
    }

    [Theory]
    [InlineData("#FF0000", 0xFF0000, 255)]
    [InlineData("80FF0000", 0xFF0000, 128)]
    [InlineData("F00", 0xFFFFFF, 255)]
    public void ColourCodesPutAlphaFirst(string code, uint rgb, int alpha) =>
        Assert.Equal(Color.Hex(rgb, alpha / 255f), FormatUtil.GetColorFromCode(code));
}
