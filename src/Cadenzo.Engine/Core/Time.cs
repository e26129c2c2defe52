namespace Cadenzo.Engine;

/// <summary>The game clock, advanced by the host once per engine step.</summary>
public static class Time
{
    /// <summary>Scaled seconds of this step.</summary>
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    /// <summary>Scaled game time since start, in double precision so long runs do not drift.</summary>
    public static double Seconds { get; private set; }
    public static double UnscaledSeconds { get; private set; }
    /// <summary>Seconds since the process started, following the host's clock, stalls included.</summary>
    public static double Realtime { get; internal set; }
    public static float Scale { get; set; } = 1f;
    /// <summary>The real seconds of the drawn frame, however many steps it was split into.</summary>
    public static float FrameDelta { get; private set; }
    /// <summary>Drawn frames so far.</summary>
    public static int FrameCount { get; private set; }
    /// <summary>Engine steps so far; a long frame is split into several.</summary>
    public static long StepCount { get; private set; }
    /// <summary>True in the first step of a drawn frame, the only one that sees presses and releases.</summary>
    public static bool IsFirstStep { get; private set; }

    internal static void BeginFrame(double realSeconds)
    {
        FrameCount++;
        FrameDelta = (float)realSeconds;
    }

    internal static void BeginStep(double unscaled, bool first)
    {
        IsFirstStep = first;
        StepCount++;
        UnscaledDelta = (float)unscaled;
        UnscaledSeconds += unscaled;
        var scaled = unscaled * Scale;
        Delta = (float)scaled;
        Seconds += scaled;
    }

    internal static void Reset()
    {
        Delta = UnscaledDelta = 0;
        Seconds = UnscaledSeconds = Realtime = 0;
        Scale = 1;
        FrameCount = 0;
        FrameDelta = 0;
        StepCount = 0;
        IsFirstStep = false;
    }
}
