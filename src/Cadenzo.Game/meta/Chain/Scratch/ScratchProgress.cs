using Cadenzo.Engine;

namespace Cadenzo.Zel;

/// <summary>
/// How much of a scratch card's surface has been rubbed away. A pixel counts as gone once its
/// cover has fallen below the cut-off share of what it was; the card is done at <see cref="DoneShare"/>.
/// </summary>
public sealed class ScratchProgress : Behaviour
{
    /// <summary>Of the pixels that had any cover, the share that must be gone for the card to count as scratched.</summary>
    public float DoneShare = 0.6f;
    /// <summary>Below this share of its first cover, a pixel counts as rubbed away.</summary>
    public float CutOff = 0.33f;

    public float Share { get; private set; }
    public bool IsCompleted { get; private set; }

    /// <summary>Raised once, when the share first reaches <see cref="DoneShare"/>.</summary>
    public event Action? Completed;

    public void Measure(ScratchCard card)
    {
        if (card.Original is not { } original || card.Rubbed is not { } rubbed) return;
        Share = RubbedShare(original.Pixels, rubbed.Pixels, CutOff);
        if (IsCompleted || Share < DoneShare) return;
        IsCompleted = true;
        Completed?.Invoke();
    }

    public void ResetProgress()
    {
        Share = 0;
        IsCompleted = false;
    }

    /// <summary>Of the pixels with some cover in <paramref name="before"/>, the share whose cover fell below the cut-off in <paramref name="after"/>.</summary>
    public static float RubbedShare(byte[] before, byte[] after, float cutOff)
    {
        int covered = 0, gone = 0;
        for (var i = 3; i < before.Length && i < after.Length; i += 4)
        {
            if (before[i] == 0) continue;
            covered++;
            if (after[i] < before[i] * cutOff) gone++;
        }
        return covered == 0 ? 0 : gone / (float)covered;
    }
}
