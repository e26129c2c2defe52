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

    // An effect's age runs at twice the frame time, so it is recycled about 0.75 s after it started.
    const float RecycleAge = 1.5f;
    const int EffectsUpFront = 5;
    // A follow path sets its ground effect off at every pickup, and up to about fifteen are alive at
    // once by its end: made while the level loads, none has to be copied in the middle of the run.
    const int FollowEffectsUpFront = 16;
    const int RecordsUpFront = 10;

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

    /// <summary>Makes the pools under <paramref name="poolGosParent"/>; the ageing runs for as long as <paramref name="parent"/> lives.</summary>
    public void Init(Behaviour parent, Transform poolGosParent)
    {
        poolParent = poolGosParent;
        countPool = new SimpleObjectPool<CountTimeCls>(() => new CountTimeCls(), r =>
        {
            r.go = null;
            r.isPerfect = false;
            r.time = 0;
        }, RecordsUpFront);
        running.Clear();
        FillPools(greatPools, effectsGreat, EffectsUpFront);
        // Every pickup of ground is a Perfect.
        FillPools(perfectPools, effectsPerfect, effectType == TileTriggerParticalType.FollowGround ? FollowEffectsUpFront : EffectsUpFront);
        ActionKitFrameEvents.Instance.OnUpdateEvent.Register(OnUpdate).UnRegisterWhenSceneObjectDestroyed(parent);
    }

    void FillPools(Dictionary<int, SimpleObjectPool<SceneObject>> table, List<SceneObject> templates, int upFront)
    {
        for (var k = 0; k < templates.Count; k++)
        {
            var template = templates[k];
            table[k] = new SimpleObjectPool<SceneObject>(() =>
            {
                var copy = SceneObject.Copy(template, poolParent);
                copy.SetActive(false);
                Animator.PrepareAll(copy);
                return copy;
            }, go =>
            {
                go.SetActive(false);
                go.Transform.SetParent(poolParent);
            }, upFront);
        }
    }

    public void Allocate(Transform? effectPoint, bool isPerfect, int theme)
    {
        var table = isPerfect ? perfectPools : greatPools;
        if (effectPoint is null || table.Count == 0 || theme >= table.Count || !table.TryGetValue(theme, out var pool) || countPool is null) return;
        // An effect left under an element that was destroyed with its track is gone; the pool makes another.
        SceneObject go;
        do go = pool.Allocate();
        while (!go.IsAlive());
        go.Transform.SetParent(effectPoint, keepWorld: false);
        go.Transform.LocalPosition = default;
        go.Transform.LocalScale = System.Numerics.Vector3.One;
        go.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        go.SetActive(true);
        var systems = ListPool<ParticleSystem>.Get();
        go.GetAllInChildren(systems);
        foreach (var particles in systems)
        {
            particles.Stop(clear: true);
            particles.Play();
        }
        systems.Release2Pool();
        var record = countPool.Allocate();
        record.go = go;
        record.isPerfect = isPerfect;
        record.time = 0;
        record.theme = theme;
        running.Add(record);
    }

    /// <summary>Recycles the effects whose short life is over.</summary>
    public void OnUpdate()
    {
        if (running.Count == 0) return;
        foreach (var r in running) r.time += Time.Delta;
        var done = ListPool<CountTimeCls>.Get();
        foreach (var r in running)
        {
            r.time += Time.Delta;
            if (r.time >= RecycleAge) done.Add(r);
        }
        foreach (var r in done) Recycle(r);
        done.Release2Pool();
    }

    void Recycle(CountTimeCls r)
    {
        var table = r.isPerfect ? perfectPools : greatPools;
        if (r.go.IsAlive() && table.TryGetValue(r.theme, out var pool)) pool.Recycle(r.go);
        running.Remove(r);
        countPool?.Recycle(r);
    }

    public void OnDestory()
    {
        foreach (var r in running.ToArray()) Recycle(r);
        running.Clear();
        countPool?.Clear();
        foreach (var pool in greatPools.Values) pool.Clear(SceneObject.Destroy);
        foreach (var pool in perfectPools.Values) pool.Clear(SceneObject.Destroy);
        greatPools.Clear();
        perfectPools.Clear();
    }
}
