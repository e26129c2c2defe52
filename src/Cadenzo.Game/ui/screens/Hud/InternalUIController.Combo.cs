using System.Globalization;
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// The judgement display. Each effect comes from a pool of its own name and plays for one second;
// at most five play at once, so a burst of hits never piles up objects.
public partial class InternalUIController
{
    const int MaxEffects = 5;
    const float EffectSeconds = 1.0f;

    public readonly Dictionary<string, SimpleObjectPool<SceneObject>> comboNodePool = [];
    public SimpleObjectPool<ActiveComboFxInfo>? _classPool;
    public readonly List<ActiveComboFxInfo> activeGo = [];

    void MakeComboPools()
    {
        foreach (var node in comboNode)
        {
            var template = node;
            comboNodePool[template.Name] = new SimpleObjectPool<SceneObject>(() =>
            {
                var copy = SceneObject.Copy(template, comboAnimator?.Transform ?? Transform);
                copy.Name = template.Name;
                copy.Transform.Position = ComboTarget;
                copy.SetActive(false);
                Animator.PrepareAll(copy);
                return copy;
            }, o => o.SetActive(false), ComboUpFront);
        }
        _classPool = new SimpleObjectPool<ActiveComboFxInfo>(() => new ActiveComboFxInfo(), ResetRecord, ComboUpFront);
    }

    const int ComboUpFront = 5;

    // Closing let the copies go; the next run gets its copies as the HUD opens, not at its first hits.
    void FillComboPools()
    {
        foreach (var pool in comboNodePool.Values) pool.Fill(ComboUpFront);
        _classPool?.Fill(ComboUpFront);
    }

    public void SetCombo(bool isPrefact, int number)
    {
        if (!isPrefact)
        {
            PlayEffect("Great");
            comboTextAnimator?.Play("Great", 0, 0);
            comboAnimator?.Play("Great", 0, 0);
            return;
        }
        var (state, effect) = PerfectNames(number);
        PlayEffect(effect);
        comboTextAnimator?.Play(state, 0, 0);
        comboAnimator?.Play(state, 0, 0);
        var count = string.Create(CultureInfo.InvariantCulture, $"x{number}");
        foreach (var label in comboText) label.Value = count;
    }

    /// <summary>The animator state and the effect of a Perfect with combo <paramref name="n"/>: every fifth hit has its own burst.</summary>
    public static (string State, string Effect) PerfectNames(int n)
    {
        if (n % 5 != 0)
        {
            var name = Plain[Math.Clamp((n - 1) / 5, 0, 5)];
            return (name, name);
        }
        var k = Math.Clamp(n / 5, 1, 6) - 1;
        return (FifthStates[k], FifthEffects[k]);
    }

    // Named once: a Perfect comes several times a second.
    static readonly string[] Plain = [.. Enumerable.Range(1, 6).Select(i => $"Perfect{i}")];
    static readonly string[] FifthStates = [.. Enumerable.Range(1, 6).Select(i => $"Perfect{i}5")];
    static readonly string[] FifthEffects = [.. Enumerable.Range(1, 6).Select(i => $"Perfect{i}x5")];

    public void ComboData() => missAnimator?.Play("Normal", 0, 0);

    /// <summary>
    /// Takes the streak count off at once. The revive hands the run back to the start-play screen
    /// with the world standing still, so a count that was showing would hang over that screen.
    /// </summary>
    public void HideStreak()
    {
        comboTextAnimator?.Play("Normal", 0, 0);
        if (comboTextAnimator?.Object.Get<CanvasGroup>() is { } group) group.Alpha = 0;
    }

    void PlayEffect(string name)
    {
        if (activeGo.Count >= MaxEffects || _classPool is null || !comboNodePool.TryGetValue(name, out var pool)) return;
        var effect = pool.Allocate();
        // Hidden and shown again, so that its animation starts over.
        effect.SetActive(false);
        effect.SetActive(true);
        var record = _classPool.Allocate();
        record.effectGo = effect;
        record.time = 0;
        activeGo.Add(record);
    }

    void ExpireEffects()
    {
        if (ComboGroup is not { ActiveSelf: true } || activeGo.Count == 0) return;
        var done = ListPool<ActiveComboFxInfo>.Get();
        foreach (var record in activeGo)
        {
            record.time += Time.Delta;
            if (record.time >= EffectSeconds) done.Add(record);
        }
        foreach (var record in done)
        {
            activeGo.Remove(record);
            _classPool!.Recycle(record);
        }
        ListPool<ActiveComboFxInfo>.Release(done);
    }

    void ResetRecord(ActiveComboFxInfo record)
    {
        if (record.effectGo is { } effect)
        {
            if (comboNodePool.TryGetValue(effect.Name, out var pool)) pool.Recycle(effect);
            else SceneObject.Destroy(effect);
        }
        record.time = 0;
        record.effectGo = null;
    }

    void RecycleAllEffects()
    {
        foreach (var record in activeGo) _classPool?.Recycle(record);
        activeGo.Clear();
    }

    // At closing the pooled copies go too; the pools stay by name and make new copies when asked.
    void ClearComboPools()
    {
        RecycleAllEffects();
        foreach (var pool in comboNodePool.Values) pool.Clear(SceneObject.Destroy);
        _classPool?.Clear();
    }
}

/// <summary>An effect of the judgement display now playing, and how long it has played.</summary>
public sealed class ActiveComboFxInfo
{
    public SceneObject? effectGo;
    public float time;
}
