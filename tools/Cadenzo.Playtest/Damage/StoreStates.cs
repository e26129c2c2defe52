using System.Text.Json;
using Cadenzo.Engine;

namespace Cadenzo.Playtest.Damage;

/// <summary>
/// The store as a map of key to value, and the states a game may have left it in: its start with
/// the first N steps of its commit log applied, for every N.
/// </summary>
static class StoreStates
{
    /// <summary>The keys of what a player has bought or won; none of them may ever go or fall.</summary>
    static readonly string[] GoodsPrefixes =
    [
        "MusicUnlock_", "RoleUnlock_", "TrailingUnlock_", "CatsUnlockType_", "SelectedFurnitureType_",
        "FurnitureTypeUnLock_", "FurnitureUnLock_", "AdUnlockFurnitureType_", "BuildingFloor_", "MusicStarCrownCount_",
    ];

    public const string Coins = "PlayerGold";

    public static bool IsGoods(string key) => GoodsPrefixes.Any(p => key.StartsWith(p, StringComparison.Ordinal));

    /// <summary>Reads prefs.db as the game does at start-up; throws when the file fails its check.</summary>
    public static Dictionary<string, object> Read(string folder)
    {
        var path = Path.Combine(folder, PrefsFile.FileName);
        return File.Exists(path) ? PrefsDatabase.ReadAll(path) : new Dictionary<string, object>(StringComparer.Ordinal);
    }

    /// <summary>The whole steps of a commit log; a last line cut short by the kill was never handed to the disk.</summary>
    public static List<List<(string Key, string Kind, object? Value)>> ReadLog(string path)
    {
        var steps = new List<List<(string, string, object?)>>();
        if (!File.Exists(path)) return steps;
        var text = File.ReadAllText(path);
        var end = text.LastIndexOf('\n');
        if (end < 0) return steps;
        foreach (var line in text[..end].Split('\n'))
        {
            using var doc = JsonDocument.Parse(line);
            steps.Add([.. doc.RootElement.EnumerateArray().Select(c =>
            {
                var kind = c.GetProperty("t").GetString()!;
                object? value = kind switch
                {
                    "i" => c.GetProperty("v").GetInt64(),
                    "r" => c.GetProperty("v").GetDouble(),
                    "s" => c.GetProperty("v").GetString(),
                    _ => null,
                };
                return (c.GetProperty("k").GetString()!, kind, value);
            })]);
        }
        return steps;
    }

    public static void Apply(Dictionary<string, object> state, List<(string Key, string Kind, object? Value)> step)
    {
        foreach (var (key, kind, value) in step)
        {
            switch (kind)
            {
                case "delete": state.Remove(key); break;
                case "clear": state.Clear(); break;
                default: state[key] = value!; break;
            }
        }
    }

    /// <summary>
    /// How many steps of the log the stored state is the result of, or -1 when it is the result of
    /// none. A step that wrote what was already there leaves the same state: the most steps count.
    /// </summary>
    public static int StepsBehind(Dictionary<string, object> start, List<List<(string Key, string Kind, object? Value)>> log, Dictionary<string, object> stored)
    {
        var state = new Dictionary<string, object>(start, StringComparer.Ordinal);
        var behind = Same(state, stored) ? 0 : -1;
        for (var i = 0; i < log.Count; i++)
        {
            Apply(state, log[i]);
            if (Same(state, stored)) behind = i + 1;
        }
        return behind;
    }

    static bool Same(Dictionary<string, object> a, Dictionary<string, object> b) =>
        a.Count == b.Count && a.All(kv => b.TryGetValue(kv.Key, out var v) && Equals(kv.Value, v));

    /// <summary>Why a step breaks the rule that coins go only together with the goods they buy, or null.</summary>
    public static string? SpendingFault(Dictionary<string, object> before, List<(string Key, string Kind, object? Value)> step)
    {
        var after = new Dictionary<string, object>(before, StringComparer.Ordinal);
        Apply(after, step);
        var coinsBefore = before.GetValueOrDefault(Coins) as long? ?? 0;
        var coinsAfter = after.GetValueOrDefault(Coins) as long? ?? 0;
        if (coinsAfter < 0) return $"the balance is {coinsAfter}";
        if (coinsAfter < coinsBefore && !step.Any(c => IsGoods(c.Key) && !Equals(before.GetValueOrDefault(c.Key), after.GetValueOrDefault(c.Key))))
            return $"{coinsBefore - coinsAfter} coins were taken in a step that gave nothing";
        return LostGoods(before, after);
    }

    /// <summary>The first bought or won thing that the later state no longer has, or has less of.</summary>
    public static string? LostGoods(Dictionary<string, object> before, Dictionary<string, object> after)
    {
        foreach (var (key, value) in before)
        {
            if (!IsGoods(key) || value is not long had) continue;
            if (after.GetValueOrDefault(key) is not long has) return $"{key} ({had}) is gone";
            if (has < had && !key.StartsWith("SelectedFurnitureType_", StringComparison.Ordinal)) return $"{key} fell from {had} to {has}";
        }
        return null;
    }
}
