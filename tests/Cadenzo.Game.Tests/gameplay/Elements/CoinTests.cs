/*
 * Checks what a coin pays, how it leaves sight when taken and where it waits before the end jump.
 * Coins are built with or without an animator, since that decides whether they hide at first, and
 * contact is made by calling TriggerEnter directly.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.gameplay.TrackElements;

public class CoinTests : ElementTest
{
    NewCoinPickable Coin(bool animated) => Place<NewCoinPickable>("Coin", new Vector3(1.2f, 0, 80), CubeType.None, dress: o =>
    {
        Child(o, "Tq8_Coin");
        if (animated) Anim(o, "Normal", "Start");
    });

    [Fact]
    public void A_coin_pays_five_once_and_sends_five_coins_flying_to_the_hud()
    {
        var coin = Coin(animated: false);
        coin.TriggerEnter(Ball);
        coin.TriggerEnter(Ball);
        Assert.Equal((5, 5), (Ctrl.currentGameData.Coin, Hud.SkillEffects));
        // A taken coin is not destroyed; its model is moved 1000 units aside.
        Assert.Equal(1000, coin.model!.LocalPosition.X);
        // Endless recycling brings it round at its place, still taken.
        coin.ResetElement();
        coin.TriggerEnter(Ball);
        Assert.Equal((5, true, 1.2f), (Ctrl.currentGameData.Coin, coin.isTrigger, coin.Transform.Position.X));
    }

    [Fact]
    public void An_animated_coin_waits_out_of_sight_until_the_end_jump_and_a_plain_one_is_always_in_place()
    {
        var animated = Coin(animated: true);
        var plain = Coin(animated: false);
        Assert.Equal((1000f, 1.2f), (animated.Transform.LocalPosition.X, plain.Transform.LocalPosition.X));
        // The event is global and both coins exist when it is sent, so the plain one is shown to
        // stay put.
        TypeEventSystem.Global.Send<Evt_OnEndJumpTrigger>();
        Assert.Equal((1.2f, "Start"), (animated.Transform.LocalPosition.X, animated._animator!.StateName));
        Assert.Equal(1.2f, plain.Transform.LocalPosition.X);
    }
}
