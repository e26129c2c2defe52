using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>One pooled family of hit effects, in a great and a perfect form per theme.</summary>
public sealed class EffectInfo
{
    /// <summary>A hit effect in play and its age.</summary>
    public sealed class CountTimeCls
    {
        public float time;
        public SceneObject? go;
        public bool isPerfect;
        public int theme;
    }

    public TileTriggerParticalType effectType;
    /// <summary>Effect templates indexed by theme.</summary>
    public List<SceneObject> effectsGreat = [];
    public List<SceneObject> effectsPerfect = [];
    /// <summary>Theme index to the pool of great effects.</summary>
    public Dictionary<int, SimpleObjectPool<SceneObject>> greatPools = [];
    public Dictionary<int, SimpleObjectPool<SceneObject>> perfectPools = [];
    /// <summary>The effects in play.</summary>
    public List<CountTimeCls> running = [];
    public SimpleObjectPool<CountTimeCls>? countPool;
    public Transform? poolParent;

    public void Init(Transform parent, Transform poolGosParent) => throw new NotImplementedException();

    public void Allocate(Transform effectPoint, bool isPerfect, int theme) => throw new NotImplementedException();

    /// <summary>Recycles the effects whose short life is over.</summary>
    public void OnUpdate()
    {
        if (running.Count > 0) throw new NotImplementedException();
    }

    public void OnDestory() => throw new NotImplementedException();
}
