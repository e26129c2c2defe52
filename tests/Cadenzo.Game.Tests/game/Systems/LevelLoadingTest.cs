/*
 * Prepares a temporary content folder and the objects a load needs, for the loader tests that
 * derive from it. The constructor points Application at the folder, fills it, starts collecting
 * log lines and sets the catalogue, so a test can call Loader at once with Context and Row.
 * Results are read from the callbacks, the overlay, LogLines or Downloads, and Dispose removes the
 * folder.
 */
using System.Runtime.CompilerServices;
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.game.Systems;

/// <summary>A content folder with the shipped catalogue, two sound levels with their songs and an icon.</summary>
public abstract class LevelLoadingTest : GameDataTest
{
    /// <summary>
    /// Hold_1 fills in the optional fields, and its ext has a part that is not a number, so one
    /// element covers the parsing of them all.
    /// </summary>
    protected const string Level = """
        { "forwardSpeed": 8, "delayTime": 1.5, "elements": [
          { "id": 0, "name": "Start", "pos": [0, 0, 2] },
          { "id": 4, "name": "Follow", "pos": [0, 0, 4] },
          { "id": 6, "name": "FollowEnd", "pos": [0, 0, 6] },
          { "id": 2, "name": "Hold_1", "pos": [1, 0.5, 8], "se": [0, 3], "ext": "1,x,2.5", "rot": [0, 90, 0] },
          { "id": 1, "name": "FinishJump", "pos": [0, 0, 12] } ] }
        """;

    /// <summary>
    /// A folder of its own for each test instance, so tests may delete or overwrite content freely.
    /// C# runs these initialisers before the base constructor, so they must not depend on what it
    /// sets up.
    /// </summary>
    protected readonly string Content = Directory.CreateTempSubdirectory("cadenzo-levels-").FullName;
    protected readonly List<string> LogLines = [];
    protected readonly SceneObject Requester = new("SongListScreen");
    protected readonly LoadingUIPanel Overlay = new SceneObject("Loading").AddBehaviour<LoadingUIPanel>();

    protected LevelLoadingTest()
    {
        Application.ContentPath = Content;
        File.Copy(Path.Combine(Repository(), "content", "catalog.json"), Path.Combine(Content, "catalog.json"));
        Directory.CreateDirectory(Path.Combine(Content, "songs"));
        foreach (var name in new[] { "abc", "def" })
        {
            Write($"levels/{name}.json", Level);
            File.Copy(Path.Combine(Repository(), "tests", "Cadenzo.Engine.Tests", "Audio", "Fixtures", "tone.ogg"), Path.Combine(Content, "songs", name + ".ogg"));
        }
        // The 20 by 10 size is what the icon test reads back from the texture.
        Write("art/icons/heart.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10"><rect width="20" height="10" fill="#ff0000"/></svg>""");
        Log.AddSink((_, line) => LogLines.Add(line));
        Catalogue(Song(1, "abc"), Song(2, "def"));
    }

    protected static ILoadSystem Loader => GlobalController.GetSystem<ILoadSystem>();

    /// <summary>
    /// Returns the same Probe each time; it lives on Requester, so destroying that object makes the
    /// requester of a load go away.
    /// </summary>
    protected Behaviour Context => Requester.GetOrAdd<Probe>();

    /// <summary>
    /// Only the path is set, so the loader has nothing else to find the level by.
    /// </summary>
    protected static datatable_level Row(string path) => new() { musicPath = path };

    protected static string Address(string name) => AssetUtility.GetLevelMapPath(name);

    /// <summary>The download reports as (state, type, address, size, error code).</summary>
    protected List<(int, int, string, long, long)> Downloads() =>
        [.. Reports.Where(r => r.name == "Resource_Update").Select(r => (IDictionary<string, object>)r.value!)
            .Select(p => ((int)p["State"], (int)p["Type"], (string)p["Name"], (long)p["Size"], Convert.ToInt64(p["ErrorCode"])))];

    protected void Write(string relative, string text)
    {
        var path = Path.Combine(Content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// The base is torn down first, while the content folder still exists.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Content, recursive: true);
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and four steps up from its folder
    /// Systems lead past game, the project and tests to the root. The sources must therefore be on
    /// the machine that runs the tests, and moving this file changes the number of steps.
    /// </summary>
    static string Repository([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", ".."));

    protected sealed class Probe : Behaviour;
}
