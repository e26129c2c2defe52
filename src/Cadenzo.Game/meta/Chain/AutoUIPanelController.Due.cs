using Cadenzo.Engine;

namespace Cadenzo.Zel;

// When each kind of pop-up is due. The pop-ups themselves write the values read here, so one that
// was shown is not due again at the next arrival.
public sealed partial class AutoUIPanelController
{
    /// <summary>The days the dice board runs from its first day.</summary>
    const int DiceBoardDays = 15;

    bool IsDue(AllAutoUIPanel kind, GameCacheData data) => kind switch
    {
        AllAutoUIPanel.LoginUIPanel => DayStamp.IsNewDay(data.AutoLoginUIPanelTimer),
        AllAutoUIPanel.PlayDiceUIPanel => DiceDue(data),
        AllAutoUIPanel.DailyRewardUIPanel => data.PlayLevelNumber != 0 && data.PlayLevelNumber % 5 == 0
            && data.PlayLevelNumber != data.GetDailyRewardSumNumber(),
        // Until the package has opened once in this run of the game, the day's launch count decides.
        AllAutoUIPanel.PushOrChallengeUIPanel => LoadingUIPanel.isFirstLoading ? data.IsTodaySecondOrFourthLaunch() : levelNumber > 1,
        AllAutoUIPanel.RateUIPanel => data.PlayLevelNumber >= 5 && data.RateUsNumber == 0,
        AllAutoUIPanel.RoleOnTrialUIPanel => data.CompleteLevelNumber() == 1 && data.NewRoleOnTrialData == 0,
        _ => false,
    };

    static bool DiceDue(GameCacheData data)
    {
        if (DaysSince(data.SievePlayDiceNumberTime) is not { } days) return true;
        return days != data.AutoPlayDiceUIPaneDays && data.SievePlayDiceNumber < data.playDiceDatas.Count && days < DiceBoardDays;
    }

    /// <summary>Whole days from midnight of the stamped day to now; null for "-1" or a stamp that is not a date.</summary>
    public static int? DaysSince(string stamp) =>
        DayStamp.Parse(stamp) is { } day ? (int)(Clock.Now - day).TotalDays : null;
}
