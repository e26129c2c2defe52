using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The track of one run, built from a level: every element is a child of this object, so
/// destroying it releases the whole track. It updates the elements near the ball each frame,
/// recycles the track in endless mode and straightens it around a revive.
/// </summary>
public sealed partial class GameMap : Behaviour
{
    public SongTiming? songTiming;
    public float forwardSpeed;
    public float delayTime;
    /// <summary>Every element of the track, depth first in creation order, the end platform last.</summary>
    public List<BaseElement> all = [];
    /// <summary>Endless mode: the elements that are recycled, sorted by z.</summary>
    public List<BaseElement> bases = [];
    /// <summary>The tiles with a landing of their own.</summary>
    public List<Tile> allCube = [];
    /// <summary>The jump pads but "Start".</summary>
    public List<Jump> jumps = [];
    /// <summary>Every tile, sorted by z.</summary>
    public List<Tile> allTile = [];
    /// <summary>Autoplay targets, filled only while autoplay is on.</summary>
    public List<BaseElement> allAutoJumps = [];
    /// <summary>The elements that move as the ball approaches.</summary>
    public List<BaseElement> needUpdate = [];
    public List<FollowMid> followMids = [];
    public List<MidShotItem> allMidShotItem = [];
    public Jump? Start;
    /// <summary>The end platform.</summary>
    public Tile? End;
    /// <summary>The objects of the follow starts and follow mids, sorted by z.</summary>
    public List<SceneObject> allFollows = [];
    /// <summary>The z of the child named "FinishJump".</summary>
    public float MaxLength { get; private set; }
    /// <summary>Endless recycling is on.</summary>
    public bool ifiniteMode;
    /// <summary>Recycling passes completed.</summary>
    public int ifiniteCount;
    /// <summary>Index in <see cref="bases"/> of the next element to recycle.</summary>
    public int ResetIndex;
    public List<FollowGround> _followGrounds = [];

    public IReadOnlyList<Jump> Jumps => jumps;
    public IReadOnlyList<BaseElement> AllAutoJumps => allAutoJumps;
    public IReadOnlyList<Tile> AllCube => allCube;
    public IReadOnlyList<MidShotItem> AllMidShotItem => allMidShotItem;
    public IReadOnlyList<FollowMid> FollowMids => followMids;
    public IReadOnlyList<SceneObject> AllFollows => allFollows;
    public IReadOnlyList<FollowGround> FollowGrounds => _followGrounds;

    /// <summary>Gives every follow pickup the rail it measures its misses against.</summary>
    public void InitFollowMid(Transform tran)
    {
        foreach (var mid in followMids)
            if (mid.IsAlive()) mid.Init(tran);
    }

    /// <summary>The number of theme segments: one more than the theme points.</summary>
    public int GetThemeChangePointCount() => 1 + all.Count(IsThemePoint);

    /// <summary>Destroys the track object and everything under it.</summary>
    public void Release() => SceneObject.Destroy(Object);

    public void ResetMap()
    {
        foreach (var element in all)
            if (element.IsAlive()) element.ResetElement();
    }

    // Coins are not converted on this track; kept for the callers that ask.
    public void ConverCoins(float from, float max, float speed) { }

    public float GetUserDelay() => 0;

    public int PackableCount => 0;
}
