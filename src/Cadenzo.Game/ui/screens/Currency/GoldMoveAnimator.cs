using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

/// <summary>
/// One flying coin of the bar's fly-in. It runs on real time, so a reward paid while the game
/// stands still still arrives.
/// </summary>
public class GoldMoveAnimator : Behaviour
{
    const float LingerSeconds = 0.5f;

    /// <summary>
    /// Springs out to <paramref name="vecOne"/>, then falls into <paramref name="vecTwo"/>. The first
    /// numbered coin starts the count-up and the last numbered one runs <paramref name="action"/>:
    /// by number, not by arrival, so the action may come before every coin has landed.
    /// </summary>
    public void TokensGoldAnimator(Vector2 vecOne, Vector2 vecTwo, int number, TokensUIPanel tokensUIPanel, int countVlaue, Action? action)
    {
        var rect = Object.Rect!;
        var d1 = Rng.Looks.Range(0.3f, 0.6f);
        var d2 = Rng.Looks.Range(0.5f, 1.0f);
        var delay = Rng.Looks.Range(0.05f, 0.3f);
        var sequence = Tweens.Sequence().SetUnscaled().SetTarget(Object);
        sequence.AppendInterval(delay);
        sequence.Append(rect.AnchorTo(vecOne, d1));
        sequence.Append(rect.AnchorTo(vecTwo, d2).SetEase(Ease.CubicIn));
        sequence.OnComplete(() =>
        {
            // Every coin chimes as it drops in; the audio panel keeps close chimes from piling up.
            UIManager.Existing?.GetPanel<AudioUIPanel>()?.GoldAudio();
            if (number == 0 && tokensUIPanel.IsAlive()) tokensUIPanel.UpDateCurrencyData();
            if (number == countVlaue - 1) action?.Invoke();
            Object.SetActive(false);
            var coin = Object;
            Tweens.Delay(LingerSeconds, () => SceneObject.Destroy(coin)).SetUnscaled();
        });
    }
}
