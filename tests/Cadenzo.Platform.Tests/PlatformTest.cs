/*
 * Gives each platform test its own temporary folder, services reset before the data path is set,
 * and a fixed clock. Derived tests read the journal through JournalLines, and Dispose undoes the
 * set-up.
 */
using Cadenzo.Engine;
using Cadenzo.Engine.Tests;

namespace Cadenzo.Platform.Tests;

/// <summary>A fresh engine whose player's folder is a new temporary one, with fresh services over it.</summary>
public abstract class PlatformTest : EngineTest
{
    protected readonly string Folder = Directory.CreateTempSubdirectory("cadenzo-platform-").FullName;

    protected PlatformTest()
    {
        PlatformServices.Reset();
        Application.DataPath = Folder;
        Clock.Set(new DateTime(2030, 3, 7, 9, 0, 0));
    }

    /// <summary>
    /// No file yet means nothing was reported, so it gives an empty array.
    /// </summary>
    protected string[] JournalLines() =>
        File.Exists(Path.Combine(Folder, EventJournal.FileName)) ? File.ReadAllLines(Path.Combine(Folder, EventJournal.FileName)) : [];

    public override void Dispose()
    {
        PlatformServices.Reset();
        Application.DataPath = "";
        base.Dispose();
        // The folder goes last, after the services and the engine that may use it are shut down.
        Directory.Delete(Folder, recursive: true);
    }
}
