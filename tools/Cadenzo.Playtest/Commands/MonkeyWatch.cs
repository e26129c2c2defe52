using System.Globalization;
using Cadenzo.Engine;
using Cadenzo.Playtest.Play;

namespace Cadenzo.Playtest.Commands;

/// <summary>
/// What random play must never see: a negative balance, an unlock taken back, a best that falls,
/// a loading overlay that never lifts, or a screen that no control of its own can change.
/// </summary>
sealed class MonkeyWatch(Dictionary<string, long> kept)
{
    /// <summary>Longer than any load of this game, even on a loaded machine.</summary>
    public const double LoadingLimit = 60;
    /// <summary>Unchanged for this long outside a run, a screen is tried control by control.</summary>
    public const double StillLimit = 60;

    // An unlock stays unlocked; a best score or star count only rises. A character's trial does not
    // unlock it, so its end takes nothing from these keys.
    static readonly string[] Unlocks = ["MusicUnlock_", "RoleUnlock_"];
    static readonly string[] Bests = ["MaxScore_", "MusicStarCrownCount_", "NormalPatternStar_", "EndlessPatternStar_", "EndlessPatternScore_"];
    static readonly string[] Balances = ["PlayerGold", "PlayerDiamond"];

    string _screen = "";
    double _still, _loading, _last;

    /// <summary>The progress seen so far: each unlock and best at its highest.</summary>
    public Dictionary<string, long> Kept { get; } = kept;

    public HashSet<string> ScreensSeen { get; } = [];

    /// <summary>Seconds the window has been up on the same screen, outside a run.</summary>
    public double Still => _still;

    /// <summary>Why the player's progress is wrong now, or null.</summary>
    public string? CheckProgress()
    {
        foreach (var (key, value) in Prefs.Entries)
        {
            if (value is not long now) continue;
            if (Array.IndexOf(Balances, key) >= 0 && now < 0) return $"the balance {key} is {now}";
            var unlock = StartsWithAny(key, Unlocks);
            if (!unlock && !StartsWithAny(key, Bests)) continue;
            if (Kept.TryGetValue(key, out var before))
            {
                if (unlock && before != 0 && now == 0) return $"{key} was unlocked ({before}) and is locked again";
                if (!unlock && now < before) return $"{key} fell from {before} to {now}";
            }
            Kept[key] = unlock ? now : Math.Max(now, before);
        }
        foreach (var (key, before) in Kept)
            if (before != 0 && !Prefs.HasKey(key)) return $"{key} ({before}) is gone from the store";
        return null;
    }

    /// <summary>
    /// Follows the screen; time counts only while the window is up, since a hidden game is paused.
    /// Returns why the game is stuck, or null.
    /// </summary>
    public string? Follow(MonkeyScreen screen, bool windowUp)
    {
        var now = Time.UnscaledSeconds;
        var step = windowUp ? now - _last : 0;
        _last = now;
        ScreensSeen.UnionWith(screen.Panels);
        _loading = screen.Loading ? _loading + step : 0;
        if (_loading > LoadingLimit)
            return $"the loading overlay has covered the screen for {_loading.ToString("0", CultureInfo.InvariantCulture)} s";
        if (screen.Name != _screen || screen.InRun)
        {
            _screen = screen.Name;
            _still = 0;
        }
        else
        {
            _still += step;
        }
        return null;
    }

    /// <summary>The screen changed by a probe's tap, so the wait starts again.</summary>
    public void Moved(MonkeyScreen screen)
    {
        _screen = screen.Name;
        _still = 0;
    }

    static bool StartsWithAny(string key, string[] prefixes)
    {
        foreach (var p in prefixes)
            if (key.StartsWith(p, StringComparison.Ordinal)) return true;
        return false;
    }
}
