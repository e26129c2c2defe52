namespace Cadenzo.Engine;

/// <summary>
/// The local wall clock: the system's, until a script sets it, after which it runs with
/// simulated time. The only place in the code that may read the system's own clock.
/// </summary>
public static class Clock
{
    static readonly TimeProvider _provider = TimeProvider.System;
    static DateTimeOffset? _fixedStart;
    static double _fixedAtRealtime;

    /// <summary>From now on the local time is this, advancing with the game's real time.</summary>
    public static void Set(DateTime local)
    {
        _fixedStart = new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), TimeSpan.Zero);
        _fixedAtRealtime = Time.Realtime;
    }

    public static DateTime Now => _fixedStart is { } start
        ? start.DateTime.AddSeconds(Time.Realtime - _fixedAtRealtime)
        : _provider.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static TimeZoneInfo LocalZone => _fixedStart is not null ? TimeZoneInfo.Utc : _provider.LocalTimeZone;

    internal static void Reset()
    {
        _fixedStart = null;
        _fixedAtRealtime = 0;
    }
}
