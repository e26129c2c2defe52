/*
 * Tests the coin counter on a small tree of UI objects wired by hand in the constructor.
 * GoldAnimator counts up to the balance stored in Data and broadcasts the text on the way, while
 * UpDateCurrencyData counts to a given number and broadcasts nothing. The constructor's listener
 * collects the broadcasts in _shown, so the tests can tell the two apart.
 */
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

public sealed class CurrencyBarTests : GameDataTest
{
    readonly TokensUIPanel _bar;
    readonly List<string> _shown = [];

    public CurrencyBarTests()
    {
        var root = SceneObject.CreateUI("Tokens");
        _bar = root.AddBehaviour<TokensUIPanel>();
        _bar.coinsText = SceneObject.CreateUI("Coins", root.Transform).AddBehaviour<Text>();
        _bar.tokenParent = SceneObject.CreateUI("Flight", root.Transform).Rect;
        _bar.goldIcon = SceneObject.CreateUI("Icon", root.Transform).Rect;
        _bar.goRad = SceneObject.CreateUI("Dot", root.Transform);
        var coin = SceneObject.CreateUI("Coin", root.Transform);
        coin.AddBehaviour<GoldMoveAnimator>();
        // This coin is the pattern for the flying ones, so it stays inactive itself.
        coin.SetActive(false);
        _bar.goMoveGold = coin;
        // The event system is global, so the handler is tied to the root and goes when the root is
        // destroyed.
        TypeEventSystem.Global.Register<Evt_UpdateCoins>(e => _shown.Add(e.text)).UnRegisterWhenSceneObjectDestroyed(root);
    }

    [Fact]
    public void A_fly_in_while_the_game_stands_still_lands_and_counts_up_to_the_stored_balance()
    {
        _bar.CurrencyData();
        Data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, 40);
        var done = 0;
        // At scale 0 scaled time stands still, so the flight and the count can finish only on
        // unscaled time. The finally block restores the scale, which other tests share.
        Time.Scale = 0;
        try
        {
            _bar.GoldAnimator(default, () => done++);
            Frames(150);
        }
        finally { Time.Scale = 1; }
        Assert.Equal(1, done);
        Assert.Equal("40", _bar.coinsText!.Value);
        Assert.Equal("40", _shown[^1]);
        // The steps in between are broadcast too, and each must be a plain whole number.
        Assert.All(_shown, text => Assert.True(int.TryParse(text, out _)));
        // The extra frames give the flown coins time to be removed from tokenParent.
        Frames(60);
        Assert.DoesNotContain(_bar.tokenParent!.Object.GetAllInChildren<GoldMoveAnimator>(includeInactive: true), c => c.Object != _bar.goMoveGold);
    }

    [Fact]
    public void Counting_to_a_given_number_touches_neither_the_balance_nor_the_other_counters()
    {
        _bar.UpDateCurrencyData(75);
        Frames(30);
        Assert.Equal("75", _bar.coinsText!.Value);
        Assert.Equal(0, Data.PlayerGold);
        Assert.Empty(_shown);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_red_dot_calls_until_five_gold_ads_today(int watched, bool shown)
    {
        Data.GoldAdNumber = watched;
        _bar.OnOpened();
        Assert.Equal(shown, _bar.goRad!.ActiveSelf);
    }
}
