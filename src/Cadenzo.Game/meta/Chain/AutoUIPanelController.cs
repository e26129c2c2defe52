using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The pop-ups that open by themselves when the player arrives in the lobby: those that are due
/// are queued in the editor's order, and at most two of them open, one after the other, each
/// chain-opened screen handing back here when the player closes it.
/// </summary>
public sealed partial class AutoUIPanelController
{
    public static AutoUIPanelController Instance { get; } = new();

    /// <summary>The pop-ups still due in this arrival.</summary>
    public readonly List<AllAutoUIPanel> plainSequenceList = [];
    /// <summary>Openings this arrival has used, a skipped package among them.</summary>
    public int number;
    /// <summary>The most openings per arrival.</summary>
    public int count = 2;
    int levelNumber;

    /// <summary>Three-star wins since the package last opened; kept in memory only.</summary>
    public int LevelNumber { get => levelNumber; set => levelNumber = value; }

    AutoUIPanelController() { }

    public void Init()
    {
        if (GameCacheData.Instance is not { } data) return;
        // Before the settlement's tutorial step, and inside a challenge song's flow, the lobby stays quiet.
        if (data.GuideInternalStart == 0 || data.ChallengeLevelPattern == 1) return;
        number = 0;
        plainSequenceList.Clear();
        foreach (var entry in data.atuoUIPanel)
            if (IsDue(entry.allAutoUIPanel, data)) plainSequenceList.Add(entry.allAutoUIPanel);
        NextAutoUIPanel();
    }

    public void NextAutoUIPanel()
    {
        number++;
        if (number > count || plainSequenceList.Count == 0) return;
        var kind = plainSequenceList[0];
        plainSequenceList.RemoveAt(0);
        var ui = UIManager.Instance;
        switch (kind)
        {
            case AllAutoUIPanel.LoginUIPanel: ui.OpenPanel<LoginRewardUIPanel>(true); break;
            case AllAutoUIPanel.PlayDiceUIPanel: ui.OpenPanel<PlayDiceUIPanel>(true); break;
            case AllAutoUIPanel.DailyRewardUIPanel: ui.OpenPanel<DailyRewardUIPanel>(true); break;
            case AllAutoUIPanel.PushOrChallengeUIPanel: AutoPushOrChallenge(); break;
            case AllAutoUIPanel.RateUIPanel: ui.OpenPanel<RateUsUIPanel>(true); break;
            case AllAutoUIPanel.RoleOnTrialUIPanel: ui.OpenPanel<NewRoleOnTrialUIPanel>(true); break;
        }
    }

    public void AutoPushOrChallenge()
    {
        if (GameCacheData.Instance is not { } data) return;
        data.GetPushNumberTime();
        // Five packages a day; a sixth is skipped, and the skip still spends this turn.
        if (data.PushNumber > 4) NextAutoUIPanel();
        else UIManager.Instance.OpenPanel<PushUIPanel>(true);
    }

    public void Debugs(bool on) { }
}
