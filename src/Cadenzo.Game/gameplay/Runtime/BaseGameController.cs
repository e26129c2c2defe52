using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>
/// What the rest of the game may see of a run: the current controller, the run flags, the run
/// record and the operations that screens and track elements call. The base bodies do nothing;
/// the runtime controller gives them meaning.
/// </summary>
public abstract partial class BaseGameController : Behaviour
{
    /// <summary>The controller of the theme scene in play; readers that run without one test it for null.</summary>
    public static BaseGameController? theCtrl;

    /// <summary>Picks the hit animation "Hit_{0}" and the colour of the HUD's flying skill effects.</summary>
    public int ThemeIdx = 1;
    /// <summary>The theme set now shown; elements pick their per-theme effects by it.</summary>
    public int Theme;
    /// <summary>A level asset is being loaded for the current song.</summary>
    public bool IsLoadingSong;
    /// <summary>The run advances: rail, ball, track and progress are updated each frame.</summary>
    public bool Playing;
    /// <summary>The ball is live: falls and life points are tested.</summary>
    public bool Running;
    /// <summary>Sound switched off; the song wrapper skips every call while it is set.</summary>
    public bool MuteAudio;
    /// <summary>Vibration switched off; every haptic pulse of the run is skipped.</summary>
    public bool MuteVibration;
    /// <summary>Endless mode of the current run.</summary>
    public bool IfiniteMode;

    /// <summary>The player's audio calibration delay, in seconds.</summary>
    public virtual float UserDelayTime { get; set; }
    /// <summary>The rail's head start in track units that a negative calibration gives, 0 otherwise.</summary>
    public virtual float UserDelayLength { get; set; }

    public GameData currentGameData;

    /// <summary>Leaving the track costs one life point instead of the run.</summary>
    public virtual bool HasMoreHp => false;
    /// <summary>The finish may play its win animation in endless mode.</summary>
    public virtual bool IfiniteFinish => false;

    protected override void OnWake() => theCtrl = this;

    protected override void OnDestruction()
    {
        if (theCtrl == this) theCtrl = null;
    }

    /// <summary>A soft haptic impact, unless the player switched vibration off.</summary>
    public static void SoftPulse()
    {
        if (theCtrl is { MuteVibration: true }) return;
        Cadenzo.Platform.Haptics.SoftImpact();
    }

    public virtual void Initialize() => theCtrl = this;
    public virtual void StartRun() { }
    public virtual void Pause(bool pause) { }
    public virtual void ResetLevel() { }
    public virtual void GoNextLevel() { }
    public virtual void WinFinish() { }
    public virtual void OnCrash() { }
    public virtual void OnPick(BaseBall ball, bool isConver) { }
    public virtual void OnPickCoin(BaseBall ball) { }
    public virtual void ConverCoins() { }
    public virtual void Revive() { }
    public virtual void ReviveStart() { }
    public virtual void SetIfiniteMode(bool isIfinite) { }
    public virtual void ReduceHP() { }
    public virtual void RefreshUserDelayTime() { }
    public virtual void RefreshUserDelayLength() { }
}
