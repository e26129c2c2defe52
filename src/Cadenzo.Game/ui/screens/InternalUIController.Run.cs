namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// What a run tells the HUD. Each call keeps what it was told, so the run can be read back from
// the HUD; the drawing comes with the HUD's template.
public partial class InternalUIController
{
    /// <summary>The progress panel inside the HUD.</summary>
    public ProgressScoreUIPanel? progressScoreUIPanel;

    /// <summary>The hearts made for the run.</summary>
    public int Hearts { get; private set; }
    /// <summary>The hearts still lit.</summary>
    public int LitHearts { get; private set; }
    /// <summary>Life points were lost this run.</summary>
    public int Misses { get; private set; }
    /// <summary>The miss animation is showing; <see cref="ComboData"/> puts it back to normal.</summary>
    public bool MissShown { get; private set; }
    /// <summary>The run has no life left.</summary>
    public bool IsDying { get; private set; }
    public float InvincibleTime { get; private set; }
    public int Score { get; private set; }
    public int Combo { get; private set; }
    /// <summary>The last judgement shown was a Perfect.</summary>
    public bool LastPerfect { get; private set; }
    public float StarValue { get; private set; }
    public int CoinCount { get; private set; }
    public bool CoinsShown { get; private set; }
    public bool ComboShown { get; private set; }
    public bool PauseButtonShown { get; private set; } = true;
    /// <summary>The tutorial's tap hint is showing.</summary>
    public bool GuideShown { get; private set; }
    /// <summary>Flying skill effects sent to the HUD this run.</summary>
    public int SkillEffects { get; private set; }
    /// <summary>The start-play screen was opened in its restart form.</summary>
    public bool RestartForm { get; private set; }

    public void HPInit(int number, bool isAddHp)
    {
        Hearts = number;
        LitHearts = number;
    }

    public void SetPlayerHPUI(int number, int hp)
    {
        if (number < 0)
        {
            LitHearts = Math.Max(0, LitHearts + number);
            Misses++;
            MissShown = true;
        }
        else LitHearts = Math.Min(Hearts, LitHearts + number);
        IsDying = hp <= 0;
    }

    public void ShowInvincibleTime(float time) => InvincibleTime = time;

    public void SetCombo(bool isPrefact, int number)
    {
        LastPerfect = isPrefact;
        Combo = number;
    }

    public void SetScoresUI(int scoreValue, bool isStart) => Score = isStart ? 0 : scoreValue;

    public void SetStarUI(float progress) => StarValue = progress;

    public void SetCoinsNumber(int value) => CoinCount = value;

    public void StartGame()
    {
        ComboShown = true;
        CoinsShown = true;
    }

    public void StopButtonHide(bool isShow) => PauseButtonShown = isShow;

    public void ComboData() => MissShown = false;

    public void ShowGuide() => GuideShown = true;

    /// <summary>The tap hint's continue action: the run goes on.</summary>
    public void ContinueGuide()
    {
        GuideShown = false;
        BaseGameController.theCtrl?.Pause(false);
    }

    public void ShowHideCoins(bool isShow) => CoinsShown = isShow;

    /// <summary>Sends a flying effect from the screen point of a world position to the skill icon.</summary>
    public void CreateSkillEffect(float x, float y, float z) => SkillEffects++;
}
