/*
 * Sends events about characters and theme scenes through Track, which clears and refills the
 * shared properties map and then sends a copy. Character reports recount the unlocked roles, and
 * most scene reports recount the unlocked scenes, so callers must store an unlock before reporting
 * it. Those counts go through Data, which throws while no saved state exists; the song name falls
 * back to empty instead.
 */
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The reports of characters (skins) and theme scenes.
public static partial class AnalyticsUtility
{
    /// <summary>A character obtained; callers store the unlock first, so the count includes it.</summary>
    public static void Track_Skin_Get(RoleAssets role, string page) =>
        Track("Skin_Get", ("SkinNum", UnlockedRoleCount()), ("CType", SkinGetType(role, page)), ("Skin", role.Name), ("Page", page),
            ("Name", CurrentSong));

    /// <summary>
    /// Here the caller supplies CType as it stands; SkinGetType is not consulted, so a running
    /// trial does not change it.
    /// </summary>
    public static void Track_Skin_Use(RoleAssets role, string page, string cType) =>
        Track("Skin_Use", ("SkinNum", UnlockedRoleCount()), ("CType", cType), ("Skin", role.Name), ("Page", page), ("Name", CurrentSong));

    public static void Track_Skin_End() => Track("Skin_End", ("Name", CurrentSong));

    /// <summary>How the character was obtained, as the report names it; a running trial of it says "Trial".</summary>
    internal static string SkinGetType(RoleAssets role, string page)
    {
        // The page is matched before the role's unlock type. A Lottery role gives "AD" on "Store",
        // "Level" on "Level", and "Ticket" on a page not listed here.
        var type = page switch
        {
            "Store" => role.UnlockType == RoleUnlockType.Gold ? "Gold" : "AD",
            "Package" or "Level" or "Chris" or "Loginfree" or "Ticket" or "Funish" => page,
            _ => role.UnlockType switch
            {
                RoleUnlockType.Gold => "Gold",
                RoleUnlockType.Advertising or RoleUnlockType.GameNumber => "AD",
                RoleUnlockType.Reward or RoleUnlockType.Login => "Loginfree",
                RoleUnlockType.Lottery => "Ticket",
                RoleUnlockType.Monopoly or RoleUnlockType.PlayDice => "Chris",
                _ => "",
            },
        };
        var data = Data;
        // Both the trial name and the flag value 1 must match; together they override the type
        // chosen above, even one taken from the page.
        return data.onTrialName == role.Name && data.NewRoleOnTrialData == 1 ? "Trial" : type;
    }

    static int UnlockedRoleCount() => Data.Roles.Count(role => Data.GetRoleUnlock(role.Name) != 0);

    /// <summary>Theme scenes whose theme-unlock flag is set; a scene only trialled in the shop is not counted.</summary>
    public static int GetSceneCount() => Data.ThemeScenese.Count(scene => Data.GetThemeUnlock(scene.Name) != 0);

    public static void Track_Scene_Show(string scene) => SceneEvent("Scene_Show", "Track_Scene_Show", scene);
    public static void Track_Scene_Choose(string scene) => SceneEvent("Scene_Choose", "Track_Scene_Choose", scene);
    public static void Track_Scene_Unlock_Click(string scene) => SceneEvent("Scene_Unlock_Click", "Track_Scene_Unlock_Click", scene);

    public static void Track_Scene_Get(string scene, string ctype)
    {
        var count = GetSceneCount();
        Track("Scene_Get", ("Name", CurrentSong), ("Scene", scene), ("SceneAll", count), ("CType", ctype));
        Log.Info(Invariant("Track_Scene_Get  {0} {1}", scene, count));
    }

    public static void Track_Scene_Use(string scene)
    {
        // No count is taken, so this report works without saved state, and IsTry is always false.
        Track("Scene_Use", ("Name", CurrentSong), ("Scene", scene), ("IsTry", false));
        Log.Info("Track_Scene_Use  " + scene);
    }

    static void SceneEvent(string eventName, string operation, string scene)
    {
        // Counted once, so the event and the log line show the same number.
        var count = GetSceneCount();
        Track(eventName, ("Name", CurrentSong), ("Scene", scene), ("SceneAll", count));
        Log.Info(Invariant(operation + "  {0} {1}", scene, count));
    }

    static string Invariant(string format, params object[] args) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
}
