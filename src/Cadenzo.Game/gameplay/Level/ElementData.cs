using System.Numerics;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>What an element does each frame as the ball approaches.</summary>
public enum ElementUpdateType { None = 0, Move = 1, MoveForwardWithBall = 2, MoveCycle = 3, JustMoveForward = 4, Scale = 5, Special = 6 }

/// <summary>
/// One track element of a level, as the level file gives it. Nothing here has a default of its
/// own: a field the file leaves out is zero, false or empty.
/// </summary>
public sealed class ElementData
{
    /// <summary>Which element template to copy, 0 to 10.</summary>
    public int id;
    /// <summary>The element object's name; "Start", "FinishJump", "Theme" and others carry behaviour.</summary>
    public string name = "";
    public Vector3 pos;
    public int updateType;
    /// <summary>A moving element starts to move this far ahead of the ball...</summary>
    public float begin;
    /// <summary>...and has arrived this far ahead of it.</summary>
    public float end;
    /// <summary>Where a moving element starts, in its own local space.</summary>
    public Vector3 mstartPos;
    /// <summary>How far the element may travel forward with the ball.</summary>
    public float mfendPos;
    /// <summary>The sway runs the other way.</summary>
    public bool msLeft;
    /// <summary>Start (x) and end (y) of the landing or hold area.</summary>
    public Vector2 se;
    public float jumpDistance;
    /// <summary>Hold tiles: the hold points along the hold, as comma-separated numbers.</summary>
    public string ext = "";
    public int moveDir;
    public float moveTime;
    public float moveDistance;
    public bool isTheme;
    public bool isLastForward;
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rot;

    public ElementUpdateType UpdateType => (ElementUpdateType)updateType;
}
