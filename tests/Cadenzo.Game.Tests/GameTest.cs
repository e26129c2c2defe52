using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Cadenzo.Game.Tests;

/// <summary>A fresh engine with a booted, empty scene; any logged failure of game code fails the test.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly List<string> Failures = [];

    // Each test leaves a fresh, booted engine behind for the next, because a derived fixture's field
    // initialisers run before this constructor and may already have built objects in it.
    protected GameTest()
    {
        if (!GameLoop.IsBooted) Boot();
        Log.Failure += Failures.Add;
        ForgetGameStatics();
    }

    // The game keeps its systems and a few flags in statics, which outlive the engine's reset.
    static void ForgetGameStatics()
    {
        Architecture<GlobalController.MyArchitecture>.ForgetForTests();
        GameManager.isDayFirst = false;
        GetNextMusicCommand.isAllFinish = false;
        MusicListDataManager.isDirty = false;
        MusicListDataManager.isCollecListDirty = false;
        Utilitys.CurrentLanguage = LanguageType.English;
    }

    static void Boot()
    {
        Scenes.Register("Boot", 0, _ => { });
        GameLoop.Boot("Boot");
    }

    protected static void Frames(int count, double seconds = 1.0 / 60)
    {
        for (var i = 0; i < count; i++) GameLoop.Frame(seconds);
    }

    public virtual void Dispose()
    {
        GameLoop.ResetForTests();
        Boot();
        GC.SuppressFinalize(this);
        Assert.Empty(Failures);
    }
}
