/*
 * Covers the loader's normal work and its interruptions: levels, song previews and icons, along
 * with downloads, replaced requests and requesters that vanish. Requests return at once and finish
 * over later frames, so a test starts a load, lets Frames run and then looks at what the callbacks
 * gathered. AssetSystem.Simulate stands in for the network by giving an address a download size or
 * an error.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game.Systems;

public class LevelLoadingTests : LevelLoadingTest
{
    [Fact]
    public void A_level_arrives_with_its_elements_and_its_song_and_fills_the_bar()
    {
        MapData? loaded = null;
        var failed = 0;
        Loader.LoadMap(Context, Row("abc"), map => loaded = map, () => failed++);
        Frames(10);

        Assert.NotNull(loaded);
        Assert.Equal(("abc", 8f, 1.5f, 0), (loaded.name, loaded.forwardSpeed, loaded.delayTime, failed));
        Assert.Equal(["Start", "Follow", "FollowEnd", "Hold_1", "FinishJump"], loaded.elements.Select(e => e.name));
        var hold = loaded.elements[3];
        Assert.Equal((2, new Vector3(1, 0.5f, 8), new Vector2(0, 3), "1,x,2.5", new Vector3(0, 90, 0)), (hold.id, hold.pos, hold.se, hold.ext, hold.rot));
        // The ext "1,x,2.5" gives two points, as the part that is not a number is skipped.
        Assert.Equal([1f, 2.5f], hold.HoldPoints());
        Assert.Equal((22050, "abc"), (loaded.songTiming.SampleRate, loaded.songTiming.clip!.Name));
        // Loaded before the first poll of the bar, and still shown full; nothing was downloaded.
        Assert.Equal(1f, Overlay.cache);
        Assert.Empty(Downloads());
    }

    [Fact]
    public void The_latest_request_wins_and_the_level_before_it_is_released()
    {
        var delivered = new List<string>();
        Loader.LoadMap(Context, Row("abc"), map => delivered.Add("first " + map.name), () => delivered.Add("first failed"));
        // Sent before a frame has run, so the first request is still open. It must then stay
        // silent altogether, without even its failure callback.
        Loader.LoadMap(Context, Row("def"), map => delivered.Add("second " + map.name), () => delivered.Add("second failed"));
        Frames(10);
        Assert.Equal(["second def"], delivered);

        Loader.LoadMap(Context, Row("abc"), map => delivered.Add("third " + map.name), null);
        Frames(10);
        Assert.Equal(["second def", "third abc"], delivered);
        // Only the level delivered last may stay loaded; a higher count would mean that def or the
        // dropped request was never released.
        Assert.Equal(1, AssetSystem.LoadedCount);
    }

    [Fact]
    public void A_download_is_reported_and_moves_the_bar_on_the_way()
    {
        // The size makes the level count as not yet downloaded; without it there is nothing to
        // report, as the first test shows.
        AssetSystem.Simulate.SetDownloadSize(Address("abc"), 500_000);
        MapData? loaded = null;
        Loader.LoadMap(Context, Row("abc"), map => loaded = map, null);

        // 15 frames land in the middle of the download and 30 more finish it. The range is wide
        // because only movement between empty and full matters here.
        Frames(15);
        Assert.Null(loaded);
        Assert.InRange(Overlay.cache, 0.1f, 0.9f);
        Frames(30);

        Assert.NotNull(loaded);
        Assert.Equal(1f, Overlay.cache);
        // State 1 marks the start and 2 the finish, and the error code is -1 while there is no
        // error.
        Assert.Equal([(1, 4, Address("abc"), 500_000L, -1L), (2, 4, Address("abc"), 500_000L, -1L)], Downloads());
    }

    [Fact]
    public void A_failed_download_is_reported_with_its_error_and_fails_once()
    {
        AssetSystem.Simulate.SetDownloadSize(Address("abc"), 1000);
        AssetSystem.Simulate.FailLoads(Address("abc"), 404, "gone");
        var (succeeded, failed) = (0, 0);
        Loader.LoadMap(Context, Row("abc"), _ => succeeded++, () => failed++);
        Frames(10);

        Assert.Equal((0, 1), (succeeded, failed));
        // The failure ends with state 3 in place of 2 and carries the simulated code 404.
        Assert.Equal([(1, 4, Address("abc"), 1000L, -1L), (3, 4, Address("abc"), 1000L, 404L)], Downloads());
    }

    [Fact]
    public void A_requester_that_went_away_hears_nothing()
    {
        var heard = 0;
        Loader.LoadMap(Context, Row("abc"), _ => heard++, () => heard++);
        Loader.LoadMusicClip(Context, "def", _ => heard++, () => heard++);
        // Destroyed while both loads are open; the shared counter would catch a success or a
        // failure from either.
        SceneObject.Destroy(Requester);
        Frames(6);

        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_song_preview_comes_from_the_level_and_can_be_stopped()
    {
        var clips = new List<string>();
        Loader.LoadMusicClip(Context, "def", clip => clips.Add(clip.Name), null);
        Frames(10);
        // A song that is not in the catalogue previews the tutorial song.
        Loader.LoadMusicClip(Context, "retired", clip => clips.Add(clip.Name), null);
        Frames(10);
        Loader.LoadMusicClip(Context, "def", clip => clips.Add(clip.Name), null);
        // Stopped before a frame has run, so this third preview adds nothing to the two names
        // expected.
        Loader.StopLoadMusic();
        Frames(10);

        Assert.Equal(["def", "abc"], clips);
    }

    [Fact]
    public void Icons_load_by_name_and_a_missing_one_fails()
    {
        var seen = new List<string>();
        Loader.LoadMusicIconTexture(Context, "heart", texture => seen.Add($"{texture.Width}x{texture.Height}"), () => seen.Add("failed"));
        Frames(10);
        // The success callback would add "nosuch", so the expected list also proves that only the
        // failure callback ran.
        Loader.LoadMusicIconTexture(Context, "nosuch", _ => seen.Add("nosuch"), () => seen.Add("failed"));
        Frames(10);

        Assert.Equal(["20x10", "failed"], seen);
    }
}
