namespace Cadenzo.Zel;

/// <summary>The kind of a track element; the level data and the track builder test these values.</summary>
public enum CubeType
{
    /// <summary>No tile kind; a jump pad of this kind judges nothing.</summary>
    None = 0,
    Jump = 1,
    /// <summary>A hold tile.</summary>
    Slider = 2,
    SliderJump = 3,
    BigJump = 4,
    /// <summary>The start tile of a follow path.</summary>
    Follow = 5,
    /// <summary>A character pickup on a follow path.</summary>
    FollowMid = 6,
    /// <summary>A hold tile on which a model of the tile follows the hidden character.</summary>
    SliderYu = 7,
    /// <summary>The jump pad that ends a follow path.</summary>
    FollowEnd = 8,
    /// <summary>Scenery beside the track.</summary>
    MidShot = 9,
    /// <summary>A forward-run tile.</summary>
    MoveForward = 10,
}

/// <summary>The family of hit effect an element asks the theme controller for.</summary>
public enum TileTriggerParticalType { Jump1 = 0, Jump2 = 1, JumpTrigger = 2, JumpTriggerMove = 3, JustMoveForward = 4, Follow = 5, ThemeIcon = 6, FollowGround = 7 }
