namespace UIFramework.Pooled;

/// <summary>Hears a pooled list's scrolling and drags, with its horizontal and vertical normalised positions.</summary>
public interface IOnScrollChangeListener
{
    void OnScrollChange(float x, float y);
    void OnScrollDragBegin(float x, float y);
    void OnScrollDrag(float x, float y);
    void OnScrollDragEnd(float x, float y);
}

/// <summary>What the pool keeps of an item: the object itself, parked inactive between uses.</summary>
public sealed class PooledItem
{
    public Cadenzo.Engine.SceneObject? item;
}
