/*
 * Exercises the asset system's handles against the temporary content folder that the base class
 * builds. A request returns an unfinished handle at once, and stepping the engine with Frames
 * completes it, so the tests check state on both sides of a step. Handles to one address share the
 * loaded asset, which lives until the last of them is released. The Simulate switches stand in for
 * the network: they set download sizes and speed, changed catalogues and failures.
 */
namespace Cadenzo.Engine.Tests.Assets;

public class AssetSystemTests : ContentTest
{
    /// <summary>
    /// Both addresses have the catalogue's form, not that of a file path; the catalogue turns this
    /// one into levels/abc.json.
    /// </summary>
    const string Level = "Assets/_Resources/Level/Data/abc.asset";
    const string Star = "Assets/_Resources/Icon/star.png";

    [Fact]
    public void Start_up_checks_the_catalogue_and_finds_nothing_to_update()
    {
        var init = AssetSystem.Initialize();
        // The check is queued before initialisation has finished; one step completes both.
        var check = AssetSystem.CheckForCatalogUpdates();
        Assert.False(init.IsDone);
        Frames(1);
        Assert.Equal(AssetStatus.Succeeded, init.Status);
        Assert.Equal(AssetStatus.Succeeded, check.Status);
        Assert.Empty(check.Result!);

        // The check reports these names, and its result is what UpdateCatalogs takes, so a step
        // must pass between the two calls.
        AssetSystem.Simulate.ChangedCatalogs.AddRange(["a", "b"]);
        var changed = AssetSystem.CheckForCatalogUpdates();
        Frames(1);
        var update = AssetSystem.UpdateCatalogs(changed.Result!);
        Frames(1);
        Assert.Equal(["a", "b"], update.Result);

        AssetSystem.Simulate.CatalogCheckError = new AssetError(0, "no network");
        var failed = AssetSystem.CheckForCatalogUpdates();
        Frames(1);
        Assert.Equal(AssetStatus.Failed, failed.Status);
        // A failed check still yields an empty list instead of null, so a caller can enumerate it.
        Assert.Empty(failed.Result!);
    }

    [Theory]
    [InlineData(Level, "levels/abc.json")]
    [InlineData("Assets/_Resources/Level/Music/abc.asset", "songs/abc.ogg")]
    [InlineData(Star, "art/icons/star.png")]
    [InlineData("Assets/_Resources/Icon/heart.png", "art/icons/heart.svg")]
    public void Addresses_lead_to_their_files(string address, string file)
    {
        AssetFile? seen = null;
        // The loader for string captures the resolved file and returns its address as the asset.
        // No content is decoded, so songs and pictures can go through the same test.
        AssetSystem.RegisterLoader(f => (seen = f).Address);
        var h = AssetSystem.LoadAsync<string>(address);
        Frames(1);
        Assert.Equal(AssetStatus.Succeeded, h.Status);
        Assert.Equal(Path.Combine(Content, file), seen!.Path);
    }

    /// <summary>
    /// The first row is a file that exists in the content folder, yet its path is no address. The
    /// others look like addresses but have a missing file, a parent-folder step or an empty name.
    /// </summary>
    [Theory]
    [InlineData("levels/abc.json")]
    [InlineData("Assets/_Resources/Level/Data/nope.asset")]
    [InlineData("Assets/_Resources/Level/Data/../abc.asset")]
    [InlineData("Assets/_Resources/Icon/.png")]
    public void Anything_but_a_catalogued_address_fails(string address)
    {
        var h = AssetSystem.LoadAsync<TextAsset>(address);
        Frames(1);
        Assert.Equal(AssetStatus.Failed, h.Status);
        Assert.Null(h.Result);
        Assert.Contains(address, h.Error!.Message);
    }

    [Fact]
    public void One_address_is_loaded_once_and_freed_with_its_last_handle()
    {
        var level = AssetSystem.LoadAsync<TextAsset>(Level);
        var song = AssetSystem.LoadAsync<TextAsset>(Level);
        var icon = AssetSystem.LoadAsync<Texture>(Star);
        // Three handles are open here but cover two assets, which is why LoadedCount is 2 after
        // the step.
        Assert.False(level.IsDone);
        var order = new List<string>();
        level.Completed += _ => order.Add("level");
        Frames(1);
        Assert.Equal(["level"], order);
        Assert.Same(level.Result, song.Result);
        Assert.Equal(2, AssetSystem.LoadedCount);

        // A third handle after the load shares it too, and still arrives in a later step.
        var late = AssetSystem.LoadAsync<TextAsset>(Level);
        Assert.False(late.IsDone);
        Frames(1);
        Assert.Same(level.Result, late.Result);

        level.Release();
        // Releasing the same handle twice counts once. If the second call counted, level and song
        // would use up all three shares, and the asset would be gone while late still holds it.
        level.Release();
        song.Release();
        Assert.Equal(2, AssetSystem.LoadedCount);
        late.Release();
        Assert.Equal(1, AssetSystem.LoadedCount);

        var texture = icon.Result!;
        AssetSystem.Release(icon);
        // Releasing the last handle destroys the texture itself, so the next load has to build a
        // new object.
        Assert.True(texture.IsDestroyed);
        Assert.Equal(0, AssetSystem.LoadedCount);
        Assert.NotSame(texture, LoadNow<Texture>(Star));
    }

    [Fact]
    public void A_load_released_before_it_ends_never_delivers()
    {
        var h = AssetSystem.LoadAsync<TextAsset>(Level);
        var called = false;
        h.Completed += _ => called = true;
        // The release comes before the first step, so the pending load must drop its callback as
        // well as its asset.
        h.Release();
        Frames(3);
        Assert.False(called);
        Assert.Equal(0, AssetSystem.LoadedCount);
    }

    [Fact]
    public void A_download_takes_its_time_with_progress_and_is_not_needed_again()
    {
        AssetSystem.Simulate.SetDownloadSize(Level, 100_000);
        // 100,000 bytes at 1,000,000 per second take 0.1 s, or ten frames of 0.01 s; the range of
        // 9 to 12 allows for the steps around the transfer.
        AssetSystem.Simulate.BytesPerSecond = 1_000_000;
        var size = AssetSystem.GetDownloadSize(Level);
        Frames(1);
        Assert.Equal(100_000, size.Result);

        var h = AssetSystem.LoadAsync<TextAsset>(Level);
        var progress = new List<float>();
        // The cap of 100 frames ends the loop if the load never finishes, so the test fails
        // instead of hanging.
        while (!h.IsDone && progress.Count < 100)
        {
            Frames(1, 0.01);
            progress.Add(h.PercentComplete);
        }
        Assert.Equal(AssetStatus.Succeeded, h.Status);
        Assert.InRange(progress.Count, 9, 12);
        Assert.Equal(progress.Order(), progress);
        // After five of about ten frames, progress should be near one half.
        Assert.InRange(progress[4], 0.3f, 0.6f);

        // Once downloaded, the address has nothing left to fetch, so its size is 0.
        var again = AssetSystem.GetDownloadSize(Level);
        Frames(1);
        Assert.Equal(0, again.Result);
    }

    [Fact]
    public void A_failing_request_reports_its_response_code_and_can_succeed_later()
    {
        AssetSystem.Simulate.SetDownloadSize(Star, 50_000);
        AssetSystem.Simulate.FailLoads(Star, 404, "Not Found");
        var h = AssetSystem.LoadAsync<Texture>(Star);
        Frames(2);
        Assert.Equal(AssetStatus.Failed, h.Status);
        Assert.Equal(new AssetError(404, "Not Found", "https://assets.cadenzo.invalid/content/" + Star), h.Error);
        Assert.Equal("ResponseCode 404: Not Found", h.Error!.ToString());

        // The failed load is not kept: asking again, even while the failed handle is held, tries afresh.
        AssetSystem.Simulate.StopFailing(Star);
        var retry = AssetSystem.LoadAsync<Texture>(Star);
        Frames(5);
        Assert.Equal(AssetStatus.Succeeded, retry.Status);
        // The failed handle holds no share in the retried asset, so releasing it leaves the count
        // at 1.
        h.Release();
        Assert.Equal(1, AssetSystem.LoadedCount);
    }

    [Theory]
    [InlineData("Assets/_Resources/Icon/heart.png", "art/icons/heart.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"20")]
    [InlineData(Star, "art/icons/star.png", "\u0089PNG")]
    public void A_picture_cut_short_is_a_failed_load_and_no_fault(string address, string file, string text)
    {
        // Replaces the valid picture from the base constructor. The address still resolves to a
        // file, so the failure comes from decoding.
        Write(file, text);
        var h = AssetSystem.LoadAsync<Texture>(address);
        Frames(2);
        Assert.Equal(AssetStatus.Failed, h.Status);
        Assert.Null(h.Result);
    }

    [Fact]
    public void A_routine_can_wait_for_a_load()
    {
        // Three frames leave room for the behaviour to start, the load to finish and the routine
        // to resume.
        var host = new SceneObject("Loader").AddBehaviour<Waiter>();
        Frames(3);
        Assert.Equal("""{"song":"abc"}""", host.Text);
    }

    sealed class Waiter : Behaviour
    {
        public string? Text;

        protected internal override void OnStart() => StartRoutine(Body());

        System.Collections.IEnumerator Body()
        {
            var h = AssetSystem.LoadAsync<TextAsset>(Level);
            // Yielding the handle suspends the routine until the load is done, so Result can be
            // read on the next line.
            yield return h;
            Text = h.Result!.Text;
        }
    }

    /// <summary>
    /// Loads within one step, which suffices when no download size is simulated; the result is null
    /// if the load failed. The handle is not released, so the asset stays loaded.
    /// </summary>
    static T? LoadNow<T>(string address) where T : class
    {
        var h = AssetSystem.LoadAsync<T>(address);
        Frames(1);
        return h.Result;
    }
}
