/*
 * Turns raw pointer input into two separate readings. FreeInputUpdate yields a small, capped
 * offset from the pointer's recent positions, held in two three-slot rings. The drag methods track
 * one press-to-release gesture through dragState: BeginCheckDrag arms it, UpdateEasyDrag advances
 * it, IfEasyDragFinished reads it, and ResetEasyDragPerframe clears it for the next.
 */
using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

public sealed partial class InputController
{
    public enum DragState { None = 0, DragDown = 1, DragUp = 2 }

    public readonly FloatBuffer freeLastPosX = new(3);
    public readonly FloatBuffer freeLastPosY = new(3);
    public float MoveRangeX = 0.005f;
    public float MoveRangeY = 0.005f;
    public float MoveLimitX = 0.5f;
    public float MoveLimitY = 0.5f;
    public Vector2 freeBeginPos;
    public Vector2 freeCurPos;
    public DragState dragState;
    public Vector2 beginDragPos;
    public Vector2 endDragPos;
    public bool ifUpdateDrag;

    // The free offset is the pointer's distance from its recent average, scaled down and capped;
    // once the pointer lets go it keeps shrinking by the same scale each call.
    void FreeInputUpdate()
    {
        var pos = InputPosition;
        if (Input.PointerPressed)
        {
            freeBeginPos = pos;
            freeLastPosX.Clear();
            freeLastPosY.Clear();
            // Filling all three slots with the press position makes the average start there, so a
            // new touch causes no jump.
            freeLastPosX.Reset(pos.X);
            freeLastPosY.Reset(pos.Y);
            FreeOffset = Vector2.Zero;
        }
        if (Input.PointerHeld)
        {
            freeCurPos = pos;
            // Measured before the new reading is added, so the average covers earlier positions
            // only. After a press at 100, a move to 130 gives 30, which the scale of 0.005 below
            // turns into 0.15; from 100 units on, the cap of 0.5 holds.
            FreeOffset = new Vector2(pos.X - freeLastPosX.Average, pos.Y - freeLastPosY.Average);
            freeLastPosX.Add(pos.X);
            freeLastPosY.Add(pos.Y);
        }
        if (Input.PointerReleased)
        {
            freeLastPosX.Clear();
            freeLastPosY.Clear();
            FreeOffset = Vector2.Zero;
        }
        FreeOffset = new Vector2(
            Math.Clamp(FreeOffset.X * MoveRangeX, -MoveLimitX, MoveLimitX),
            Math.Clamp(FreeOffset.Y * MoveRangeY, -MoveLimitY, MoveLimitY));
    }

    public void BeginCheckDrag()
    {
        ResetDrag();
        ifUpdateDrag = true;
    }

    public void EndCheckDrag()
    {
        ResetDrag();
        ifUpdateDrag = false;
    }

    public void UpdateEasyDrag()
    {
        if (!ifUpdateDrag) return;
        // A press counts only from None, so a finished drag blocks the next one until it is reset.
        if (dragState == DragState.None && Input.PointerPressed)
        {
            dragState = DragState.DragDown;
            beginDragPos = InputPosition;
        }
        else if (dragState == DragState.DragDown && Input.PointerReleased)
        {
            dragState = DragState.DragUp;
            endDragPos = InputPosition;
        }
    }

    public void ResetEasyDragPerframe()
    {
        // Clears only a finished drag, leaving one in progress alone; call it after the readers,
        // or they miss the result.
        if (dragState == DragState.DragUp) ResetDrag();
    }

    public bool IfEasyDragFinished(out Vector2 delta)
    {
        // The delta means something only when the result is true; mid-drag the end position is
        // still zero.
        delta = endDragPos - beginDragPos;
        return dragState == DragState.DragUp;
    }

    void ResetDrag()
    {
        dragState = DragState.None;
        beginDragPos = Vector2.Zero;
        endDragPos = Vector2.Zero;
    }
}
