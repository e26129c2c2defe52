using System.Collections;
using Cadenzo.Engine;

/// <summary>
/// Swaps the theme scene over the boot scene: loads the new one additively, unloads the one that
/// was active (never the boot scene), makes the new one active, then frees memory.
/// </summary>
public sealed class SwitchSceneUtility : Behaviour
{
    public static SwitchSceneUtility? Instance;

    public Action<string>? onStart;
    public Action<string, float>? onLoading;
    public Action<string>? onFinish;
    public string curName = "";
    public bool isLoading;

    protected override void OnWake()
    {
        if (Instance.IsAlive()) return;
        Instance = this;
        SceneObject.KeepAcrossLoads(Object);
    }

    /// <summary>A request made while a switch runs is dropped, and none of its callbacks run.</summary>
    public void SwitchTo(string name, Action<string>? start = null, Action<string, float>? loading = null, Action<string>? finish = null)
    {
        if (isLoading) return;
        // Marked busy before the routine starts: a switch that completes inside this call still clears it.
        isLoading = true;
        curName = name;
        onStart = start;
        onLoading = loading;
        onFinish = finish;
        try
        {
            start?.Invoke(name);
            StartRoutine(LoadAsyncScene(name));
        }
        catch
        {
            Re();
            throw;
        }
    }

    IEnumerator LoadAsyncScene(string name)
    {
        var op = Scenes.LoadAdditive(name);
        while (!op.IsDone)
        {
            onLoading?.Invoke(curName, op.Progress);
            yield return null;
        }
        // The new scene is loaded but not yet active: the active one is still the previous scene.
        var previous = Scenes.Active;
        if (previous.BuildIndex != 0 && previous.IsLoaded) yield return UnLoadAsyncScene(previous);
        else LoadFinish();
    }

    IEnumerator UnLoadAsyncScene(Scene scene)
    {
        var op = Scenes.Unload(scene);
        while (!op.IsDone) yield return null;
        LoadFinish();
    }

    void LoadFinish()
    {
        try
        {
            if (Scenes.GetByName(curName) is { } loaded) Scenes.SetActive(loaded);
            onFinish?.Invoke(curName);
            GC.Collect();
            AssetMemory.ReleaseUnused();
        }
        finally { Re(); }
    }

    void Re()
    {
        isLoading = false;
        curName = "";
        onStart = null;
        onLoading = null;
        onFinish = null;
    }
}
