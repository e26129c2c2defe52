using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// What a run tells the HUD as it goes: score and progress, invincibility, the skill gauge, coins.
public partial class InternalUIController
{
    public readonly List<SceneObject> goSkillPool = [];

    /// <summary>Flying skill marks asked for since the HUD was made.</summary>
    public int SkillEffects { get; private set; }

    public void SetScoresUI(int scoreValue, bool isStart)
    {
        if (isStart) progressScoreUIPanel?.ScoreInit(0);
        else progressScoreUIPanel?.ScoreUpDate(scoreValue);
    }

    public void SetStarUI(float progress) => progressScoreUIPanel?.ProgressUpDate(progress);

    /// <summary>Starts the invincibility countdown; its length is always the table's, whatever is passed.</summary>
    public void ShowInvincibleTime(float time)
    {
        numberInvincibleTime = 0;
        goInvincibleTime?.SetActive(true);
        isInvincible = true;
    }

    void TickInvincible()
    {
        if (!isInvincible) return;
        numberInvincibleTime += Time.Delta;
        if (numberInvincibleTime >= zr_const.InvincibleTime)
        {
            isInvincible = false;
            numberInvincibleTime = 0;
            goInvincibleTime?.SetActive(false);
            return;
        }
        if (invincibleTimeText is not null)
            invincibleTimeText.Value = ((int)MathF.Ceiling(zr_const.InvincibleTime - numberInvincibleTime)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Counts the coin label up to <paramref name="value"/> in half a second, on real time.</summary>
    public void SetCoinsNumber(int value)
    {
        if (goCoinsText is not { } label) return;
        var from = int.TryParse(label.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
        Tweens.Kill(label);
        Tweens.Virtual(from, value, 0.5f, v => label.Value = ((int)MathF.Floor(v)).ToString(CultureInfo.InvariantCulture))
            .SetTarget(label).SetUnscaled().SetEase(Ease.Linear)
            .OnComplete(() => label.Value = value.ToString(CultureInfo.InvariantCulture));
    }

    public void ShowHideCoins(bool isShow) => goCoins?.SetActive(isShow);

    /// <summary>The coin counter is on screen.</summary>
    public bool CoinsShown => goCoins?.ActiveSelf ?? false;

    public void SkillUiUpdate(float value)
    {
        if (goSkillSpeed is null) return;
        if (skillAnimator is not { Object.ActiveInHierarchy: true })
        {
            goSkillSpeed.FillAmount = 0;
            goSkillFull?.SetActive(false);
            return;
        }
        if (value == 1)
        {
            isSkillType = true;
            goSkillSpeed.FillAmount = 1;
            return;
        }
        isSkillType = false;
        goSkillSpeed.FillAmount = value;
        goSkillFull?.SetActive(value >= 0.9f);
    }

    /// <summary>One flying mark has reached the gauge: a spark plays on it for a second.</summary>
    public void SkillAnimator()
    {
        if (skillAnimator is not { Object.ActiveInHierarchy: true } || goSkillItem is null || skillItemParent is null) return;
        SceneObject item;
        if (goSkillPool.Count > 0)
        {
            item = goSkillPool[0];
            goSkillPool.RemoveAt(0);
        }
        else
        {
            item = SceneObject.Copy(goSkillItem, skillItemParent);
            item.Rect?.Fill();
            item.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        ActionKit.Delay(1.0f, () =>
        {
            item.SetActive(false);
            goSkillPool.Add(item);
        }).Start(this);
        item.SetActive(true);
        item.Get<Animator>()?.Play(isSkillType ? "Full" : "Get", 0, 0);
    }

    /// <summary>Sends a flying mark from the track point to the skill gauge.</summary>
    public void CreateSkillEffect(float x, float y, float z)
    {
        SkillEffects++;
        if (SkillEffectAnimator.Instance.IsAlive()) SkillEffectAnimator.Instance!.DoCreate(new System.Numerics.Vector3(x, y, z), themeType);
    }
}
