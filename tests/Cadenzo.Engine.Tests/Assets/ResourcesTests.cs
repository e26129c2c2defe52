/*
 * Covers loading by short resource path, where the requested type and the path together decide
 * what is found. Tables, pictures and registered templates resolve directly, while other types
 * need a loader. A miss returns null and logs a line, and asynchronous requests finish in a later
 * step.
 */
namespace Cadenzo.Engine.Tests.Assets;

public class ResourcesTests : ContentTest
{
    /// <summary>
    /// A type the engine does not know, so loading it depends on a loader being registered.
    /// </summary>
    sealed class Clip(string path)
    {
        public string Path { get; } = path;
    }

    [Fact]
    public void Paths_lead_to_tables_templates_and_pictures()
    {
        TemplateLibrary.Register("UI/Panel/Stop_UIPanel", () => new SceneObject("Stop_UIPanel"));

        Assert.Equal("""[{"musicPath":"abc"}]""", Resources.Load<TextAsset>("Json/levels")!.Text);
        Assert.Equal("Stop_UIPanel", Resources.Load<SceneObject>("UI/Panel/Stop_UIPanel")!.Name);

        // Half-transparent white comes out premultiplied.
        var star = Resources.Load<Texture>("icons/star")!;
        Assert.Equal((4, 2), (star.Width, star.Height));
        Assert.Equal([128, 128, 128, 128], star.Pixels[..4]);
        // A repeated load returns the same object, so callers share one texture.
        Assert.Same(star, Resources.Load<Texture>("icons/star"));

        var heart = Resources.Load<Texture>("icons/heart")!;
        Assert.Equal((20, 10), (heart.Width, heart.Height));
        Assert.Equal([255, 0, 0, 255], heart.Pixels[..4]);
        // LoadSvg draws at the requested size, here 64 by 32 instead of the file's own 20 by 10.
        var big = Resources.LoadSvg("icons/heart", 64, 32)!;
        Assert.Equal((64, 32), (big.Width, big.Height));
    }

    [Fact]
    public void Missing_things_are_null_and_logged_without_failing_the_game()
    {
        var lines = new List<string>();
        Log.AddSink((_, m) => lines.Add(m));
        Assert.Null(Resources.Load<TextAsset>("Json/nope"));
        // The file exists at this place in the folder, but tables are reached through the "Json/"
        // prefix.
        Assert.Null(Resources.Load<TextAsset>("tables/levels"));
        Assert.Null(Resources.Load<SceneObject>("UI/Panel/Nope"));
        Assert.Null(Resources.Load<Texture>("icons/nope"));
        Assert.Null(Resources.Load<Clip>("Sounds/tap"));
        // Five failed loads give five lines, one for each.
        Assert.Equal(5, lines.Count);
    }

    [Fact]
    public void A_registered_loader_serves_its_type_and_async_loads_finish_in_a_later_step()
    {
        Resources.RegisterLoader(path => new Clip(path));
        var request = Resources.LoadAsync<Clip>("Sounds/tap");
        Assert.False(request.IsDone);
        Frames(1);
        Assert.True(request.IsDone);
        Assert.Equal("Sounds/tap", request.Asset!.Path);

        var missing = Resources.LoadAsync<TextAsset>("Json/nope");
        Frames(1);
        Assert.Equal(AssetStatus.Failed, missing.Status);
    }
}
