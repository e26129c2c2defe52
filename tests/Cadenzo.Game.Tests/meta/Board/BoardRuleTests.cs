/*
 * Pins down the boards' pure rules by comparing them with tables of expected values: the dice
 * squares' positions, the steps and bar for challenge stars, and the bonus line of a won cat. The
 * panel methods are called statically, without building a screen; only the bonus line needs
 * outside data, a language entry that the test puts in and clears again.
 */
using System.Numerics;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.meta.Board;

/// <summary>The fixed rules of the boards: where the dice squares stand, and what challenge stars reach.</summary>
public class BoardRuleTests : GameTest
{
    [Fact]
    public void Twenty_two_dice_squares_zigzag_up_the_board_with_a_big_square_every_sixth()
    {
        (float X, float Y)[] expected =
        [
            (20, 70), (-125, 150), (-270, 230), (-415, 310), (-270, 390), (-85, 470), (100, 550), (245, 630),
            (390, 710), (245, 790), (100, 870), (-85, 950), (-270, 1030), (-415, 1110), (-270, 1190), (-125, 1270),
            (20, 1350), (205, 1430), (390, 1510), (245, 1590), (100, 1670), (100, 1820),
        ];

        // Rows rise by 80, except that the last square stands 150 above the one before it.
        var squares = PlayDiceUIPanel.Layout(22).ToList();

        Assert.Equal(expected.Select(p => new Vector2(p.X, p.Y)), squares.Select(s => s.At));
        // Indexes count from zero, so 5, 11 and 17 are the sixth, twelfth and eighteenth squares.
        Assert.Equal([5, 11, 17], squares.Where(s => s.Big).Select(s => s.Index));
    }

    [Theory]
    // stars, step reached, bar, marks lit
    [InlineData(0, 0, 0f, 0)]
    [InlineData(2, 0, 0f, 0)]
    [InlineData(3, 1, 0f, 1)]
    [InlineData(5, 1, 0.25f, 1)]
    [InlineData(6, 2, 0.5f, 2)]
    [InlineData(8, 2, 0.75f, 2)]
    [InlineData(9, 3, 1f, 3)]
    public void Challenge_stars_reach_a_step_every_three_and_fill_the_bar_by_quarters(int stars, int step, float bar, int marks)
    {
        // Step and marks are the stars divided by three, rounded down: 8 gives 2. The bar only
        // starts to fill beyond the third star.
        Assert.Equal(step, ChallengeLevelUIPanel.StepFor(stars));
        Assert.Equal(bar, ChallengeLevelUIPanel.BarFor(stars));
        Assert.Equal(marks, ChallengeLevelUIPanel.MarksFor(stars));
    }

    [Theory]
    [InlineData(AttributeType.Gold, 0.15f, 0, "+15% coins")]
    [InlineData(AttributeType.Gold, 0.25f, 0, "+25% coins")]
    [InlineData(AttributeType.Hp, 0f, 6, "HP:6")]
    [InlineData(AttributeType.None, 0f, 0, "")]
    public void A_won_cats_line_says_its_bonus_in_whole_per_cent_or_its_life_points(AttributeType kind, float percent, int hp, string line)
    {
        // The language table is static, so it is cleared in the finally block even when the check
        // fails, or later tests would read this entry.
        DataCfg.language_tables = new() { [55] = new language_table { id = 55, English = "+{0}% coins" } };
        try
        {
            var role = new RoleAssets { Name = "9", RoleAttributeType = kind, CoinPercent = percent, HP = hp };
            Assert.Equal(line, PlayDiceUIPanel.AttributeLine(role));
        }
        finally { DataCfg.Reset(); }
    }
}
