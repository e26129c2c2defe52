namespace Cadenzo.Zel;

public abstract partial class BaseGameController
{
    /// <summary>
    /// The record of one run. A value: the revive offer and the settlement get copies, so nothing a
    /// screen writes reaches the controller.
    /// </summary>
    public record struct GameData
    {
        /// <summary>Kept for the settlement's layout; the run never writes it.</summary>
        public int MaxScoreNoConver;
        public int Score;
        /// <summary>Zero during the run; the settlement fills its own copy with the coin top-up.</summary>
        public int ScoreNoConver;
        public int Coin;
        /// <summary>Ball distance over <see cref="MaxLength"/>, per loop in endless mode.</summary>
        public float Progress;
        /// <summary>The z of the finish jump.</summary>
        public float MaxLength;
        public int ReviveTime;
        public bool IsSuccess;
        public bool IsIfiniteMode;
        /// <summary>Endless loops completed, 0 to 3.</summary>
        public int IfiniteCount;
    }
}
