using System.Globalization;
using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The reward effect: ten coins spring out of a point and fly into the coin icon, and the coin
// number counts up to the stored balance as the first of them lands. Points are in the space of
// tokenParent, which covers the whole canvas.
public partial class TokensUIPanel
{
    /// <summary>Where flying coins land.</summary>
    public RectTransform? goldIcon;
    public RectTransform? tokenParent;
    /// <summary>The flying coin, copied for every coin of a fly-in.</summary>
    public SceneObject? goMoveGold;

    const float CountUpSeconds = 0.3f;

    public void GoldAnimator(Vector2 startVec, Action? action)
    {
        if (goMoveGold is null || tokenParent is null) return;
        Transform.SetAsLastSibling();
        var target = goldIcon is null ? startVec : ToBarSpace(goldIcon.CanvasBounds.Center);
        for (var n = 0; n < countVlaue; n++)
        {
            var coin = SceneObject.Copy(goMoveGold, tokenParent);
            coin.Transform.LocalScale = Vector3.One;
            coin.Rect!.AnchoredPosition = startVec;
            coin.SetActive(true);
            var spread = new Vector2(Rng.Looks.Range(-150, 150), Rng.Looks.Range(-150, 150));
            var mover = coin.Get<GoldMoveAnimator>() ?? coin.AddBehaviour<GoldMoveAnimator>();
            mover.TokensGoldAnimator(startVec + spread, target, n, this, countVlaue, action);
        }
    }

    public void SettlementGoldAnimator(Vector2 startVec, Action? action) => GoldAnimator(startVec, action);

    public void ChallengeLevelGoldAnimator(Vector2 startVec, Action? action) => GoldAnimator(startVec, action);

    /// <summary>A point of the canvas in the space flying coins move in.</summary>
    public Vector2 ToBarSpace(Vector2 canvasPoint) =>
        tokenParent is not null && tokenParent.TryToLocal(canvasPoint, out var local) ? local : canvasPoint;

    /// <summary>Counts the coin number up to the stored balance, telling the other counters at every step.</summary>
    public void UpDateCurrencyData() => CountUp(Data?.PlayerGold ?? 0, report: true);

    /// <summary>Counts the coin number to <paramref name="number"/>; the balance and the other counters are left alone.</summary>
    public void UpDateCurrencyData(int number) => CountUp(number, report: false);

    void CountUp(int end, bool report)
    {
        if (coinsText is null) return;
        var text = coinsText;
        var start = int.TryParse(text.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
        Tweens.Virtual(start, end, CountUpSeconds, value =>
        {
            text.Value = Count((int)value);
            if (report) TypeEventSystem.Global.Send(new Evt_UpdateCoins(text.Value));
        }).SetUnscaled().SetTarget(text);
    }
}
