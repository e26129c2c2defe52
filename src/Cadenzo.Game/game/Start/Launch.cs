using System.Collections;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// The boot scene's entry object: brings the services up after the first frame, and reports where
/// and for how long the player was when they leave the game.
/// </summary>
public sealed partial class Launch : Behaviour
{
    public static Launch? Instance;

    /// <summary>Rewards without ads, prices always met, every song open and every tutorial done.</summary>
    public static bool isDebug;
    /// <summary>The ball steers itself.</summary>
    public static bool auto;
    public static bool ShowFPS;

    /// <summary>While set, a pause is an ad taking the screen, not the player leaving.</summary>
    public bool InAD { get; set; }

    /// <summary>When the player last came (back) to the game; the leave report's duration runs from here.</summary>
    public DateTime dtIn;

    public static bool IsDebug => isDebug;
    public static bool Auto => auto;

    protected override void OnWake()
    {
        if (!Instance.IsAlive()) Instance = this;
        var switches = LaunchSwitches.Current;
        isDebug = switches.Debug;
        auto = switches.Auto;
        ShowFPS = switches.ShowFps;
        LogManager.IsDebugEnabled = false;
        // Set here and not only on a resume, or the first leave would count from the year one.
        dtIn = Clock.Now;
    }

    protected override void OnStart() => StartRoutine(InitAfterFirstFrame());

    // In the step after the first one, so after the first frame has been drawn: the loading screen
    // that the boot scene built is up before the services take their time.
    IEnumerator InitAfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        yield return null;
        Init();
    }

    void Init()
    {
        Application.MultiTouchEnabled = false;
        // A 30 Hz display is a phone saving power; the game still wants its 60 steps.
        Application.TargetFrameRate = Screen.RefreshRate == 30 ? 60 : Screen.RefreshRate;
        AnalyticsUtility.StartManually();
        ADs.Instance.Init();
        GameManager.Instance?.Init();
        Utilitys.Init();
        ADTest.OpenIfAsked();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            if (!InAD) LeaveEvent();
        }
        else if (InAD) InAD = false;
        else dtIn = Clock.Now;
    }

    protected override void OnApplicationQuit() => LeaveEvent();
}
