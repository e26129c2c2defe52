using Cadenzo.Engine;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Cadenzo.Game.Tests;

/// <summary>A fresh engine with a booted, empty scene; any logged failure of game code fails the test.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly List<string> Failures = [];

    protected GameTest()
    {
        GameLoop.ResetForTests();
        Scenes.Register("Boot", 0, _ => { });
        GameLoop.Boot("Boot");
        Log.Failure += Failures.Add;
    }

    protected static void Frames(int count, double seconds = 1.0 / 60)
    {
        for (var i = 0; i < count; i++) GameLoop.Frame(seconds);
    }

    public virtual void Dispose()
    {
        Assert.Empty(Failures);
        GameLoop.ResetForTests();
        GC.SuppressFinalize(this);
    }
}
