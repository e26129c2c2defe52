/*
 * Covers how the song table becomes groups and a flat list, and how Data picks songs from them:
 * the current one, the next one, ten in a row, offers, and the challenge song. Catalogue builds
 * the lists from Song records, after which Started, SetMusicUnlock and SetMusicStarCrownCount give
 * the songs their player state, and a query is compared with the expected id or path. Disabled
 * songs are mixed in because the pickers must pass over them. Where a pick is random, the data
 * leaves one candidate or the test repeats the draw.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;

namespace Cadenzo.Game.Tests.game;

public class SongCatalogueTests : GameDataTest
{
    [Fact]
    public void Groups_come_in_the_order_of_their_smallest_id_and_special_songs_lead_the_list()
    {
        // The smallest ids are 1 for group 5, 12 for group 8, 20 for group 9 and 950 for group 7,
        // which gives the key order 5, 8, 9, 7. In the flat list the special song 950 moves to the
        // front and the rest follow by id.
        Catalogue(Song(3, "c", group: 5), Song(950, "x", group: 7), Song(1, "a", group: 5), Song(20, "t", group: 9), Song(2, "b", group: 5), Song(12, "u", group: 8));

        Assert.Equal([5, 8, 9, 7], Data.musicInfoDic.Keys);
        Assert.Equal([1, 2, 3], Data.musicInfoDic[5].Select(song => song.id));
        Assert.Equal([950, 1, 2, 3, 12, 20], Data.allMusicInfoItmes.Select(song => song.id));
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("off")]
    public void A_stored_song_that_is_gone_or_disabled_reads_as_the_tutorial_song_and_is_stored_back(string stored)
    {
        Catalogue(Song(1, "s1"), Song(2, "s2"), Song(3, "off", disable: true));
        Prefs.SetString("PlayerPlayMusicID_", stored);

        // Reading the property does the repair: it swaps in s1, raises isMusicDisable and writes
        // s1 to the store. Looking up a valid song afterwards lowers the flag again.
        Assert.Equal("s1", Data.PlayerPlayMusicID);
        Assert.True(Data.isMusicDisable);
        Assert.Equal("s1", Prefs.GetString("PlayerPlayMusicID_"));
        Assert.Equal("s2", Data.GetMusicInfo("s2")?.musicPath);
        Assert.False(Data.isMusicDisable);
    }

    [Fact]
    public void Before_the_catalogue_is_built_the_stored_song_is_returned_unchecked()
    {
        // Without a catalogue there is nothing to check against, so even an unknown path passes
        // through. FirstSteps is the default only when the key is absent.
        Prefs.SetString("PlayerPlayMusicID_", "gone");
        Assert.Equal("gone", Data.PlayerPlayMusicID);
        Prefs.DeleteKey("PlayerPlayMusicID_");
        Assert.Equal("FirstSteps", Data.PlayerPlayMusicID);
    }

    [Fact]
    public void Choosing_songs_remembers_the_one_before_and_zeroes_the_gained_stars()
    {
        Catalogue(Songs(3));
        Data.SetPlayMusic("s2");
        Data.starCrownCount = 2;
        Data.SetPlayMusic("s3");
        Assert.Equal(("s2", "s3", "s3", 0), (Data.LastNameID, Data.PlayerPlayMusicID, Data.bgMusicSourceClip, Data.starCrownCount));

        // SetNextMusicInfo moves the current song on to s1 but leaves the background clip and
        // LatelyLevelId_ at s3, unlike SetPlayMusic, which changes the clip as well.
        Data.SetNextMusicInfo("s1");
        Assert.Equal(("s3", "s1", "s3"), (Data.LastNameID, Data.PlayerPlayMusicID, Data.bgMusicSourceClip));
        Assert.Equal("s3", Prefs.GetString("LatelyLevelId_"));
    }

    [Theory]
    // started songs, current id -> next id
    [InlineData("s1 s2 s3 s4", 1, 2)] // all started: the next larger id
    [InlineData("s1 s2 s3 s4", 4, 1)] // ...and round to the first after the last
    [InlineData("s1 s3", 1, 2)] // the first song never started comes first
    [InlineData("s1 s2", 1, 4)] // s3 is disabled, so it is never handed out
    public void The_next_song_is_the_first_never_started_else_the_following_one(string started, int current, int expected)
    {
        // The special song sits in group 2 and is never started, yet it is not handed out, so the
        // search for an unstarted song does not reach it.
        Catalogue(Song(1, "s1"), Song(2, "s2"), Song(3, "s3", disable: true), Song(4, "s4"), Song(900, "special", group: 2));
        Started(started.Split(' '));
        Assert.Equal(expected, Data.GetNextSongId(current));
    }

    [Fact]
    public void A_started_song_without_a_star_comes_before_later_songs()
    {
        Catalogue(Songs(4));
        Started("s1", "s2", "s3", "s4");
        // Only s1 has stars, so the star rule yields 2. GetNextSongId ignores stars and, with the
        // four songs started, simply follows 3 with 4.
        Data.SetMusicStarCrownCount("s1", 3);
        Assert.Equal(2, Data.GetNextSongIdWithNoStar(1));
        Assert.Equal(4, Data.GetNextSongId(3));
    }

    [Fact]
    public void Ten_next_songs_wrap_round_after_the_current_song_without_repeats()
    {
        Catalogue(Songs(8));
        Started([.. Enumerable.Range(1, 8).Select(i => "s" + i)]);
        // Eight songs cannot fill ten places, so the walk from 4 stops after one round, with the
        // current song 3 at the end.
        Assert.Equal([4, 5, 6, 7, 8, 1, 2, 3], Data.GetNextTenSongIds(3));
        // A current song outside the group (a special song) starts the walk at the first song.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], Data.GetNextTenSongIds(950));
    }

    [Fact]
    public void Ten_next_songs_put_the_unstarted_first_then_fill_up_from_the_start()
    {
        Catalogue([.. Songs(12), Song(13, "off", disable: true)]);
        Started([.. Enumerable.Range(1, 12).Where(i => i is not (5 or 9)).Select(i => "s" + i)]);

        var next = Data.GetNextTenSongIds(1);

        // Unstarted 5 and 9 lead. The remaining eight places are filled from song 1 upward,
        // skipping those two, which is why the list ends at 10; the disabled 13 is left out.
        Assert.Equal([5, 9, 1, 2, 3, 4, 6, 7, 8, 10], next);
        Prefs.DeleteKey("LevelStartSum_s5");
        Assert.Equal([5, 9], Data.GetNextTenSongIds(1).Take(2));
    }

    [Fact]
    public void Offers_hand_out_only_locked_songs_that_are_not_disabled()
    {
        // The three ranges feed different offers: group 2 the special songs, ids above 10000 the
        // start-up event, and the ordinary group the priced and free offers. One open candidate is
        // left for each query, so a random pick has only one possible answer.
        Catalogue(Song(1, "s1"), Song(2, "coin", gold: 300), Song(3, "free"), Song(4, "offfree", disable: true),
            Song(901, "sp1", group: 2), Song(902, "sp2", group: 2, disable: true), Song(903, "sp3", group: 2),
            Song(10001, "ev1", group: 3, disable: true), Song(10002, "ev2", group: 3));
        Data.SetMusicUnlock("s1", 1);
        Data.SetMusicUnlock("sp1", 1);

        Assert.Equal(["sp3"], Data.GetSpecialMusicInfos().Select(song => song.musicPath));
        Assert.Equal("coin", Data.GetActivitesMusicInfo()?.musicPath);
        Assert.Equal("ev2", Data.GetIntermalStartActivitesMusicInfo()?.musicPath);
        Assert.Equal(("free", true), (Data.GetRandomNotUnlockedMusic().song?.musicPath, Data.GetRandomNotUnlockedMusic().found));

        // With the last candidates unlocked the offers return null, and the random one also
        // reports found as false. The disabled songs are still locked but do not step in.
        Data.SetMusicUnlock("coin", 1);
        Data.SetMusicUnlock("free", 1);
        Data.SetMusicUnlock("ev2", 1);
        Assert.Null(Data.GetActivitesMusicInfo());
        Assert.Null(Data.GetIntermalStartActivitesMusicInfo());
        Assert.Equal((null, false), Data.GetRandomNotUnlockedMusic());
    }

    [Theory]
    // unlocked songs among the hard free songs h1 and h2; the current song is h1
    [InlineData("", "h1 h2")] // a locked candidate first
    [InlineData("h1 h2", "h2")] // then an unlocked one other than the current
    [InlineData("h1", "h1")] // then the current song itself
    public void The_challenge_song_prefers_locked_then_other_unlocked_then_the_current(string unlocked, string allowed)
    {
        // Only h1 and h2 qualify: the others lack difficulty, cost gold, are disabled, or have no
        // musicType of 1.
        Catalogue(Song(1, "s1"), Song(2, "h1", difficulty: 1, musicType: 1), Song(3, "h2", difficulty: 2, musicType: 1),
            Song(4, "easy", musicType: 1), Song(5, "priced", gold: 10, difficulty: 1, musicType: 1),
            Song(6, "off", disable: true, difficulty: 1, musicType: 1));
        Data.SetMusicUnlock("s1", 1);
        foreach (var path in unlocked.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Data.SetMusicUnlock(path, 1);
        // State 2 is neither locked nor unlocked, so it takes h2 out of both earlier choices and
        // leaves the current song h1.
        if (unlocked == "h1") Data.SetMusicUnlock("h2", 2);
        Data.SetPlayMusic("h1");

        // With both songs locked the draw may give either, so it is repeated to catch a wrong song
        // that a single draw could miss.
        for (var i = 0; i < 20; i++) Assert.Contains(Data.GetChallengeLevel()!.musicPath, allowed.Split(' '));
    }

    [Fact]
    public void No_challenge_song_when_none_qualifies()
    {
        Catalogue(Song(1, "s1"), Song(2, "easy", musicType: 1));
        Assert.Null(Data.GetChallengeLevel());
    }

    [Theory]
    [InlineData("s2", "s4")] // s3 is disabled and skipped
    [InlineData("gone", "s2")] // the tutorial song takes the place of an unknown one
    [InlineData("s4", null)] // the last song has no follower
    public void After_the_tutorial_the_following_song_is_noted(string current, string? expected)
    {
        Catalogue(Song(1, "s1"), Song(2, "s2"), Song(3, "s3", disable: true), Song(4, "s4"));
        Prefs.SetString("PlayerPlayMusicID_", current);
        Data.SetGuideNextMusic();
        // A missing key is mapped to null, so the test can tell that nothing was written for the
        // last song.
        Assert.Equal(expected, Prefs.HasKey("GuideNextMusic") ? Prefs.GetString("GuideNextMusic") : null);
    }
}
