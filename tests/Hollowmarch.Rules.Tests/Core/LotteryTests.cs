/*
 * Checks that weights are summed in order: draws 0 to 2499 land on position 1 and 2500 to 9999 on
 * position 3, so the zero weights between them take none.
 */
namespace Hollowmarch.Rules.Tests.Core;

public class LotteryTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2499, 1)]
    [InlineData(2500, 3)]
    [InlineData(9999, 3)]
    public void A_draw_lands_on_the_weight_that_covers_it_and_never_on_a_zero(int draw, int position) =>
        Assert.Equal(position, new ScriptedRandom(draw).Draw([0, 2500, 0, 7500, 0]));
}
