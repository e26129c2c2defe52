using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using UIFramework.UIComponent;

namespace UIFramework.Pooled;

#pragma warning disable IDE1006

// Items in and out: from the pool while it has more than its two spares, else a fresh copy of the
// template; the content grows to hold them, and only shrinks when a column of them is removed.
public partial class UIListView
{
    public SceneObject? AddItem(int sort, bool isAlign, int index = -1)
    {
        var o = Take();
        if (o is null) return null;
        Attach(o);
        Order(o, index, nextFrameFirst: childOrder == ChildOrderEnum.UpToBottom);
        if (!isAlign) Grow(o, sort);
        return o;
    }

    public T? AddItem<T>(int sort, bool isAlign) where T : Behaviour
    {
        var o = Take();
        if (o is null) return null;
        var component = o.Get<T>();
        if (component is IOnScrollChangeListener listener) scrollchangelistenergroup.Add(o.GetHashCode(), listener);
        Attach(o);
        Order(o, -1, nextFrameFirst: childOrder != ChildOrderEnum.BottomToUp);
        if (!isAlign) Grow(o, sort);
        return component;
    }

    /// <summary>Lists an object made elsewhere.</summary>
    public void AddItem(SceneObject item)
    {
        items.Add(item);
        Attach(item);
        if (childOrder == ChildOrderEnum.UpToBottom) item.Transform.SetSiblingIndex(0);
        else if (childOrder == ChildOrderEnum.BottomToUp) item.Transform.SetSiblingIndex(items.Count);
        if (!Vertical) Grow(item, -1);
        // A nudge of the spacing makes the column lay itself out again.
        else if (contentRect?.Object.Get<VerticalLayout>() is { } layout)
            layout.Spacing += 0.00001f + Rng.Looks.Value * 0.00009f;
    }

    public SceneObject? Insert(int index) => AddItem(-1, false, index);
    public SceneObject? Insert(SceneObject item) => AddItem(-1, false, items.IndexOf(item));

    public void Insert(SceneObject item, int index)
    {
        AddItem(item);
        item.Transform.SetSiblingIndex(index);
    }

    SceneObject? Take()
    {
        SceneObject? o;
        if (objectPool is { } pool && pool.HasNext()) o = pool.GetObject().item;
        else if (listItem is not null)
        {
            o = SceneObject.Copy(listItem);
            _slots[o] = new PooledItem { item = o };
        }
        else return null;
        // An item that is not on the interface's layer would draw nowhere: it is neither listed nor pooled.
        if (o is null || o.Layer != Object.Layer) return null;
        o.SetActive(true);
        items.Add(o);
        return o;
    }

    void Order(SceneObject o, int index, bool nextFrameFirst)
    {
        if (nextFrameFirst) StartRoutine(XTimer.FrameNext(() => o.Transform.SetSiblingIndex(0)));
        else if (childOrder == ChildOrderEnum.Custom) o.Transform.SetSiblingIndex(index == -1 ? 0 : index);
        else o.Transform.SetSiblingIndex(items.Count);
    }

    void Attach(SceneObject o)
    {
        if (contentRect is null) return;
        // Attached before its place among the children is set: a fresh copy starts outside the
        // content, and a place taken there would be lost when it moves in.
        if (o.Transform.Parent != contentRect) o.Transform.SetParent(contentRect, keepWorld: true);
        o.Transform.LocalScale = Vector3.One;
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = p with { Z = 0 };
    }
}
