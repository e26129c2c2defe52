using Cadenzo.Templates;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.meta.Board;

/// <summary>
/// The authored lists of the three boards hold the shape their screens count on, which nothing
/// checks while the game runs: a wrong entry there shows up only as a dead card or square.
/// </summary>
public class BoardContentTests : GameTest
{
    [Fact]
    public void The_daily_cards_give_a_cat_first_and_have_a_gold_fallback_and_a_smaller_free_gold()
    {
        var cards = SavedStateTemplate.Build().dailyRewards;

        Assert.True(cards.Count >= 8, $"only {cards.Count} cards");
        Assert.All(cards, card => Assert.Contains(card.rweardType, new[] { RweardType.Gold, RweardType.MusicItem, RweardType.Role }));
        // The first board deals entries 6 and 7 only, and its first card must be a cat.
        Assert.Contains(RweardType.Role, new[] { cards[6].rweardType, cards[7].rweardType });
        Assert.Equal(RweardType.Gold, cards[^3].rweardType);
        var gold = cards.Where(card => card.rweardType == RweardType.Gold).Select(card => card.goldNumber).Distinct().ToList();
        Assert.True(gold.Count >= 2, "the free card of a later board is a gold card below the largest");
        Assert.All(gold, coins => Assert.True(coins > 0));
        // Seven gold draws join the songs and cats; eight cards must be left to deal after the free one.
        Assert.True(cards.Count(card => card.rweardType != RweardType.Gold) + 7 >= 8);
    }

    [Fact]
    public void The_dice_board_has_twenty_two_squares_that_each_pay_and_ends_in_a_cat_with_coins()
    {
        var data = SavedStateTemplate.Build();
        var squares = data.playDiceDatas;
        var cats = AuthoredRoles.Characters().Select(role => role.Name).ToHashSet();

        Assert.Equal(22, squares.Count);
        Assert.Equal(LandRweardType.DiamondAndRole, squares[^1].landRweardType);
        Assert.True(squares[^1].goldNumber > 0);
        Assert.All(squares.Where(s => s.landRweardType is LandRweardType.Role or LandRweardType.DiamondAndRole), s => Assert.Contains(s.RoleName, cats));
        Assert.All(squares.Where(s => s.landRweardType == LandRweardType.Diamond), s => Assert.True(s.goldNumber > 0));
        Assert.DoesNotContain(squares, s => s.landRweardType is LandRweardType.None or LandRweardType.Music);
    }

    [Fact]
    public void The_challenge_pays_three_growing_steps_of_coins()
    {
        var steps = SavedStateTemplate.Build().challengeLevelDatas;

        Assert.Equal(3, steps.Count);
        Assert.All(steps, step => Assert.True(step.goldNumber > 0));
        Assert.Equal(steps.Select(s => s.goldNumber).Order(), steps.Select(s => s.goldNumber));
    }
}
