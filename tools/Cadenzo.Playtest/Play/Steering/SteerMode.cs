namespace Cadenzo.Playtest.Play.Steering;

public enum SteerKind
{
    Off,
    Centre,
    Offset,
    Away,
}

/// <summary>What <c>steer</c> asked for: land on each element's centre, beside it by <see cref="Offset"/>, or miss.</summary>
public readonly record struct SteerMode(SteerKind Kind, double Offset = 0)
{
    public static readonly SteerMode Off = new(SteerKind.Off);
}
