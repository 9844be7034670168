/*
 * Pins down when a measured figure meets its target: both limits, 40 and 85, belong to the range,
 * while NaN and a share of no cases are misses.
 */
namespace Dremmick.Tests;

public sealed class BalanceTests
{
    [Theory]
    [InlineData(39.9, false)]
    [InlineData(40, true)]
    [InlineData(85, true)]
    [InlineData(85.1, false)]
    [InlineData(double.NaN, false)]
    public void A_figure_holds_only_within_its_target(double value, bool holds) =>
        Assert.Equal(holds, new Figure("wins", value) { AtLeast = 40, AtMost = 85 }.Holds);

    [Fact]
    public void A_share_of_no_cases_is_a_miss() =>
        Assert.False(Figure.Share("wins", Array.Empty<bool>(), won => won).Holds);
}
