using System.Collections;
using Cadenzo.Engine;

public delegate void OnAAInitCompleted();

/// <summary>
/// Starts asset delivery before anything is loaded: initialise, check the remote catalogue and apply
/// a change. Start-up never stops on delivery problems: the completion callback runs exactly once.
/// </summary>
public sealed class AAManager : Behaviour
{
    /// <summary>The stored flag that points delivery at its test location; shared with the settings screen's hidden switch.</summary>
    public const string DEBUG_KEY = "AA_REMOTE_TEST_LOCATION";

    public static AAManager? Instance;
    public OnAAInitCompleted? onAAInitCompleted;
    static bool debugFlag;

    public static bool DebugFlag => debugFlag;

    public static string RemotePath => Application.IsDevelopmentBuild || debugFlag ? "test" : "production";

    protected override void OnWake() => Instance = this;

    public void AAInit()
    {
        var init = AssetSystem.Initialize();
        init.Completed += InitDone;
        debugFlag = Prefs.GetInt(DEBUG_KEY, 0) == 1;
        Log.Info("Asset delivery: initialising");
    }

    public void InitDone(AssetOperation handle)
    {
        Log.Info("Asset delivery: initialised");
        StartRoutine(CheckCatalogs());
    }

    public IEnumerator CheckCatalogs()
    {
        Log.Info("Check  Catalogs");
        var catalogs = new List<string>();
        var check = AssetSystem.CheckForCatalogUpdates();
        check.Completed += op =>
        {
            if (op.Status == AssetStatus.Succeeded && check.Result is { } changed) catalogs.AddRange(changed);
        };
        yield return check;
        Log.Info($"Status {check.Status}");
        Log.Info($"Need Update Catalogs Count {catalogs.Count}");
        if (catalogs.Count > 0)
        {
            var update = AssetSystem.UpdateCatalogs(catalogs);
            yield return update;
            Log.Info("Catalogs Update finish");
            onAAInitCompleted?.Invoke();
            AssetSystem.Release(update);
        }
        else onAAInitCompleted?.Invoke();
        AssetSystem.Release(check);
    }
}
