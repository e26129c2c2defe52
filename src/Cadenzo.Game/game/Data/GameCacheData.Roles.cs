using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The characters the player owns and wears, and the theme scenes ("trailings" in the stored keys).
public sealed partial class GameCacheData
{
    /// <summary>The character every player owns from the start; also the fallback for a name that is no longer authored.</summary>
    public const string DefaultRole = "1";

    public readonly Dictionary<string, RoleAssets> allRoleInfoDic = [];

    public int GetRoleUnlock(string id) => Cached(roleUnlock, "RoleUnlock_" + id);
    public void SetRoleUnlock(string id, int value) => StoreCached(roleUnlock, "RoleUnlock_" + id, value);
    public int GetAdUnlockRoleNumber(string id) => Cached(roleAdUnlock, "AdUnlockRoleNumber_" + id);
    public void SetAdUnlockRoleNumber(string id) => StoreCached(roleAdUnlock, "AdUnlockRoleNumber_" + id, GetAdUnlockRoleNumber(id) + 1);
    public int GetRoleProgress(string id) => Int("RoleProgress_" + id, 0);
    public void SetRoleProgress(string id) => Increment("RoleProgress_" + id);

    /// <summary>The stored character; one that an update removed reads as character "1".</summary>
    public string GetSelectedRole()
    {
        var id = Prefs.GetString("SetSelectedRole_id", "");
        return id != "" && allRoleInfoDic.Count > 0 && !allRoleInfoDic.ContainsKey(id) ? DefaultRole : id;
    }

    public void SetSelectedRole(string id)
    {
        AnalyticsUtility.AttributionTrack_Skin(id);
        Prefs.SetInt("UseSkinNumber_" + id, 1);
        Prefs.SetString("SetSelectedRole_id", id);
        GlobalController.GetSystem<IThemeSystem>().TagChangeRole();
    }

    /// <summary>The worn character; a player who never chose one is given character "1".</summary>
    public RoleAssets GetSelectedRoleAssets(string name)
    {
        if (GetSelectedRole() == "")
        {
            SetSelectedRole(DefaultRole);
            SetRoleUnlock(DefaultRole, 1);
        }
        return GetRoleByName(GetSelectedRole());
    }

    /// <summary>The authored character; a stored name that an update removed reads as character "1".</summary>
    public RoleAssets GetRoleByName(string name) =>
        allRoleInfoDic.TryGetValue(name, out var role) ? role
        : allRoleInfoDic.TryGetValue(DefaultRole, out var fallback) ? fallback
        : throw new InvalidOperationException($"No character '{name}', and no character '{DefaultRole}' is authored");

    /// <summary>The locked reward character of that name, else a random locked one, else null.</summary>
    public RoleAssets? GetRewardRoleInfo(string roleID)
    {
        var candidates = Roles.FindAll(role => role.UnlockType == RoleUnlockType.Reward && GetRoleUnlock(role.Name) == 0);
        return candidates.Find(role => role.Name == roleID)
            ?? (candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)]);
    }

    /// <summary>A random locked character that one ad, or five games and one ad, would unlock.</summary>
    public (RoleAssets? role, bool found) GetRandomNotUnlockedRole()
    {
        var candidates = Roles.FindAll(role => GetRoleUnlock(role.Name) == 0 && role.AdNumber <= 1
            && (role.UnlockType == RoleUnlockType.Advertising
                || (role.UnlockType == RoleUnlockType.GameNumber && GetRoleProgress(role.Name) >= 5)));
        return candidates.Count == 0 ? (null, false) : (candidates[Rng.Range(0, candidates.Count)], true);
    }

    public int GetUseSkinNumber(string name) => Int("UseSkinNumber_" + name, 0);
    public int GetStartSelectedRole(string roleID) => Int("StartSelectedRole_" + roleID, 0);
    public void SetStartSelectedRole(string roleID) => Prefs.SetInt("StartSelectedRole_" + roleID, 1);

    public int RoleUnlockRedPoint
    {
        get => Int("RoleUnlockRedPoint_", 0);
        set => Prefs.SetInt("RoleUnlockRedPoint_", value);
    }

    /// <summary>0 never offered, 1 trial running, 2 trial over.</summary>
    public int NewRoleOnTrialData
    {
        get => Int("NewRoleOnTrialData_", 0);
        set => Prefs.SetInt("NewRoleOnTrialData_", value);
    }

    /// <summary>When the trial began, "year_month_day_hour_minute_second"; "-1" before.</summary>
    public string NewRoleOnTrialTimeData
    {
        get => Prefs.GetString("NewRoleOnTrialTimeData_", "-1");
        set => Prefs.SetString("NewRoleOnTrialTimeData_", value);
    }

    /// <summary>The character worn before the trial, given back when it ends.</summary>
    public string NextTrialRole
    {
        get => Prefs.GetString("NextTrialRole_", DefaultRole);
        set => Prefs.SetString("NextTrialRole_", value);
    }
}
