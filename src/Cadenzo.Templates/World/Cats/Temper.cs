namespace Cadenzo.Templates;

/// <summary>What a cat does in the air on every other jump (the jump after a left-leaning hold).</summary>
enum Leap { Tuck, Flip, Spread, Twist }

/// <summary>How a cat celebrates on the end platform.</summary>
enum Cheer { Spin, Bow, Wiggle, Hop, Twirl, Dance, Flip }

/// <summary>
/// How a cat carries itself, so that no two of them move alike: how deep it squashes when it
/// lands (1 is the default cat), its second way of leaping, how far it leans into a hold in
/// degrees, how it cheers, and its pace (above 1 slower and statelier, below 1 quicker).
/// </summary>
sealed record Temper(float Squash, Leap Leap, float Lean, Cheer Cheer, float Pace = 1);
