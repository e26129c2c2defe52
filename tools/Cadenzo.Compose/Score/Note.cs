namespace Cadenzo.Compose.Score;

/// <summary>One note of a voice: when it sounds and for how long, in seconds of song time.</summary>
public readonly record struct Note(double Onset, double Length, int Pitch)
{
    public double End => Onset + Length;
}
