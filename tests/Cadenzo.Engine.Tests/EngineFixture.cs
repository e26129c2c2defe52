using Cadenzo.Engine;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Cadenzo.Engine.Tests;

/// <summary>A fresh engine with one loaded, active scene; failures of game code fail the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly List<string> Failures = [];

    // Each test leaves a fresh, booted engine behind for the next, because a derived fixture's field
    // initialisers run before this constructor and may already have built objects in it.
    protected EngineTest()
    {
        if (!GameLoop.IsBooted) Boot();
        Log.Failure += Failures.Add;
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
