using System.Numerics;

namespace Cadenzo.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. The space is left-handed:
/// +x right, +y up, +z ahead; rotations are in degrees where a number is shown to people.
/// </summary>
public class Transform : IMortal
{
    readonly List<Transform> _children = [];
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _world = Matrix4x4.Identity;
    bool _worldDirty = true;
    long _worldStamp;
    static long _lastWorldStamp;

    /// <summary>The slots of resting animators that hold a value of this transform (see Animator.Rest).</summary>
    internal Animator.Slot? Watchers;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>
    /// Moves on whenever a rectangle gains or loses a parent or a behaviour, children of rectangles
    /// change order, or a canvas comes or goes: what the interface works out from the shape of its
    /// trees keeps while it stands still. The world's objects come and go every step without it.
    /// </summary>
    internal static int InterfaceShapeVersion { get; private set; }

    internal static void InterfaceShapeChanged() => InterfaceShapeVersion++;

    internal void ShapeChanged()
    {
        if (this is RectTransform) InterfaceShapeChanged();
    }

    public SceneObject Object { get; }
    public bool IsDestroyed => Object.IsDestroyed;
    public Transform? Parent { get; private set; }
    public ReadOnlyItems<Transform> Children => new(_children);
    internal List<Transform> ChildList => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public string Name => Object.Name;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null) t = t.Parent;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Animators write their resting poses every step: the same value keeps the subtree's world matrices.
            if (Mathx.SameBits(_localPosition, value)) return;
            _localPosition = value;
            MarkDirty();
            if (Watchers is not null) Animator.WakeWatchers(this);
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var normalized = Quaternion.Normalize(value);
            if (Mathx.SameBits(_localRotation, normalized)) return;
            _localRotation = normalized;
            MarkDirty();
            if (Watchers is not null) Animator.WakeWatchers(this);
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (Mathx.SameBits(_localScale, value)) return;
            _localScale = value;
            MarkDirty();
            if (Watchers is not null) Animator.WakeWatchers(this);
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Mathx.ToEuler(_localRotation);
        set => LocalRotation = Mathx.FromEuler(value);
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    /// <summary>Local to world; row vectors, so a point maps as <c>Vector3.Transform(p, LocalToWorld)</c>.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldDirty)
            {
                _world = Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;
                _worldDirty = false;
                _worldStamp = ++_lastWorldStamp;
            }
            return _world;
        }
    }

    /// <summary>
    /// Names the matrix <see cref="LocalToWorld"/> gave last: another one, here or on any other
    /// transform, has another stamp. Read after it, for what is worked out from the matrix.
    /// </summary>
    internal long WorldStamp => _worldStamp;

    /// <summary>The stamp of the matrix as it is now, worked out first if it is stale, without copying it.</summary>
    internal long FreshWorldStamp
    {
        get
        {
            if (_worldDirty) _ = LocalToWorld;
            return _worldStamp;
        }
    }

    public Vector3 Position
    {
        // Read from the kept matrix rather than from a copy of it: the track asks every piece for it each step.
        get
        {
            if (_worldDirty) _ = LocalToWorld;
            return _world.Translation;
        }
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // The product applies its right-hand side first: the local turn, then the parent's.
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Mathx.ToEuler(Rotation);
        set => Rotation = Mathx.FromEuler(value);
    }

    /// <summary>Scale in world space, ignoring skew, as the product of the scales up the chain.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // A zero scale somewhere up the chain has no inverse; answer the parent-free offset instead of NaN.
        return Matrix4x4.Invert(LocalToWorld, out var inv) ? Vector3.Transform(world, inv) : world - Position;
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 delta) => LocalPosition += delta;

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = Mathx.LookRotation(Vector3.Normalize(dir), up);
    }

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant");

        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var wasActive = Object.ActiveInHierarchy;

        DetachFromOwner();
        Parent = parent;
        Object.ForgetChain();
        if (parent is null) Object.Scene?.AddRoot(Object);
        else
        {
            parent._children.Add(this);
            ShapeChanged();
            Object.MoveToScene(parent.Object.Scene);
        }

        if (keepWorld)
        {
            Position = worldPos;
            Rotation = worldRot;
            if (parent is not null)
            {
                var ps = parent.LossyScale;
                LocalScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            }
            else LocalScale = worldScale;
        }
        MarkDirty();
        OnParentChanged();
        Object.OnHierarchyActiveMaybeChanged(wasActive);
    }

    static float Div(float a, float b) => b == 0 ? 0 : a / b;

    void DetachFromOwner()
    {
        if (Parent is not null) Parent._children.Remove(this);
        else Object.Scene?.RemoveRoot(Object);
        ShapeChanged();
    }

    internal void DetachForDestroy() => DetachFromOwner();

    /// <summary>Called after the parent changed; rectangles re-resolve.</summary>
    protected virtual void OnParentChanged() { }

    public int GetSiblingIndex() => Parent is null ? Object.Scene?.RootIndex(Object) ?? 0 : Parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            Object.Scene?.SetRootIndex(Object, index);
            return;
        }
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        ShapeChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children)
                if (c.Name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    protected internal void MarkDirty()
    {
        // A dirty transform's descendants are dirty already: only computing a child's world cleans its parent.
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var c in _children) c.MarkDirty();
        OnMarkedDirty();
    }

    protected virtual void OnMarkedDirty() { }

    /// <summary>Copies the local values of another transform of the same kind, for object copies.</summary>
    internal virtual void CopyLocalFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        _worldDirty = true;
    }

    internal void AddChildRaw(Transform child)
    {
        child.Parent = this;
        child.Object.ForgetChain();
        _children.Add(child);
        child.ShapeChanged();
    }
}
