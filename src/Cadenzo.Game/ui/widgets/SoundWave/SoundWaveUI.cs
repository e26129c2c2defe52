using System.Numerics;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>The side that a bar colouring stands for.</summary>
public enum SoundWaveDirection { None, Left, Right, Special }

// The spectrum of a playing source drawn as bars standing out from circles around a centre: two
// half circles (outer), four quarter circles (inner), or one straight row of the template's own.
public partial class SoundWaveUI
{
    public SceneObject? obj;
    public Transform? parentLeft, parentRight, parentLeftTwo, parentRightTwo;
    /// <summary>The arc, in degrees, that one circle's bars are spread over.</summary>
    public float radian = 180;
    public float[] spectrumData = [];
    public int iconCount = 64;
    public float fRadius = 190;
    public AudioSource? audioSource;
    /// <summary>The spectrum index of the first bar.</summary>
    public int iCount = 32;
    public readonly List<Transform> allSoundWaveItemLeft = [], allSoundWaveItemRigth = [], allSoundWaveItemLeftTwo = [], allSoundWaveItemRigthTwo = [];
    public List<Transform> newSoundWaveItem = [];
    /// <summary>0 inner, 1 outer, 2 straight.</summary>
    public int uIType;
    public float intensityValue = 50;
    public float phaseValue = 3;
    public float maxLength = 3.5f;
    public float length;
    public List<ParticleSystem> effectLevel = [];
    /// <summary>Keeps only the bars that fit the inner layout's frame.</summary>
    public bool isInternal;
    public bool isStart;

    static readonly Color Grey = new(0.709f, 0.709f, 0.709f, 1), Violet = new(0.19f, 0.102f, 0.424f, 1);

    public override void OnOpened()
    {
        base.OnOpened();
        audioSource = PanelData is [AudioSource source, ..] ? source : null;
        if (!isStart)
        {
            isStart = true;
            if (uIType == 2) spectrumData = new float[64];
            else BuildCircles();
        }
        switch (uIType)
        {
            case 0:
                iCount = iconCount;
                LeftRight(SoundWaveDirection.None);
                Flatten(allSoundWaveItemLeft, allSoundWaveItemRigth, allSoundWaveItemLeftTwo, allSoundWaveItemRigthTwo);
                break;
            case 1:
                iCount = iconCount / 2;
                Flatten(allSoundWaveItemLeft, allSoundWaveItemRigth);
                break;
            case 2:
                Flatten(newSoundWaveItem);
                break;
        }
    }

    static void Flatten(params List<Transform>[] circles)
    {
        foreach (var bars in circles)
            foreach (var bar in bars) bar.LocalScale = Vector3.Zero;
    }

    /// <summary>Colours every bar and the particles: grey for none, violet for a side or the special phase.</summary>
    public void LeftRight(SoundWaveDirection direction)
    {
        var colour = direction == SoundWaveDirection.None ? Grey : Violet;
        foreach (var bar in allSoundWaveItemLeft.Concat(allSoundWaveItemRigth).Concat(allSoundWaveItemLeftTwo).Concat(allSoundWaveItemRigthTwo))
            if (bar.Children.FirstOrDefault()?.Object.Get<Image>() is { } sprite) sprite.Color = colour;
        foreach (var particles in effectLevel) particles.StartColor = colour;
        if (direction == SoundWaveDirection.Special
            && UIManager.Existing?.GetPanel<InternalUIController>()?.progressScoreUIPanel?.scoreTextBG is { } scoreBg)
            scoreBg.Color = ProgressScoreUIPanel.PhaseColour;
    }

    /// <summary>The gain and base height of a phase, 1 to 3.</summary>
    public void PhaseTransformation(int phase)
    {
        (phaseValue, length) = phase switch { 1 => (1f, 0f), 2 => (2f, 1f), 3 => (3f, 2f), _ => (phaseValue, length) };
    }

    public Color ColorSwitch(int phase, float value) => phase switch
    {
        1 => Grey,
        >= 2 and <= 4 => Violet,
        _ => Color.White,
    };

    public void ReplaceMusic() => Flatten(newSoundWaveItem);
}
