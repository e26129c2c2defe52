using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// Which characters a shop shows: every owned one, the ones sold for coins or ads, and those of the
// events once the event has opened them. Both shops list by this one rule.
public partial class NewRoleShopUIPanel
{
    /// <summary>The characters a shop lists, in the authored order.</summary>
    public static List<RoleAssets> ListRoles(GameCacheData data)
    {
        var listed = new List<RoleAssets>();
        foreach (var role in data.Roles)
        {
            if (Launch.isDebug) data.SetRoleUnlock(role.Name, 1);
            if (data.GetRoleUnlock(role.Name) == 1 || IsListedLocked(data, role)) listed.Add(role);
        }
        return listed;
    }

    static bool IsListedLocked(GameCacheData data, RoleAssets role)
    {
        switch (role.UnlockType)
        {
            case RoleUnlockType.Gold or RoleUnlockType.Advertising:
                return true;
            case RoleUnlockType.GameNumber:
                return data.GetRoleProgress(role.Name) > 4;
            case RoleUnlockType.None:
                data.SetRoleUnlock(role.Name, 1);
                return true;
            case RoleUnlockType.Monopoly:
                return data.MonopolyPlayDiceNumber != 0 || (data.SieveNumberTime != DayStamp.Never && DaysSince(data.SieveNumberTime) > 14);
            case RoleUnlockType.PlayDice:
                return data.MonopolyPlayDiceNumber == 1 && data.SievePlayDiceNumberTime != DayStamp.Never
                    && DaysSince(data.SievePlayDiceNumberTime) > 14;
            default:
                return false;
        }
    }

    /// <summary>Whole days from midnight of the stamped day to now; a stamp that is no date counts as today.</summary>
    public static int DaysSince(string stamp) => DayStamp.Parse(stamp) is { } day ? (int)(Clock.Now - day).TotalDays : 0;

    public void InitRoleData() => allRoleList.AddRange(ListRoles(GameCacheData.Instance!));

    public void InitThemeSceneData() => allSceneList.AddRange(GameCacheData.Instance!.ThemeScenese);
}
