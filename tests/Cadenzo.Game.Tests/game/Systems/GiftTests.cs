/*
 * Exercises the command that gives the player a free song once enough stars are collected. Fixture
 * supplies the songs, Stars sets the total, and Send runs the command and returns the gift or
 * null. The number of gifts so far lives in Prefs: it picks the star threshold and moves the gifts
 * from the fixed ladder to random draws by difficulty.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using VelmoFramework;

namespace Cadenzo.Game.Tests.game.Systems;

public class GiftTests : GameDataTest
{
    // Songs 1 to 10 of the fixed ladder, plus free songs of each difficulty for the random gifts.
    static datatable_level[] Fixture(Func<int, bool>? disabled = null) =>
    [
        .. Enumerable.Range(1, 10).Select(i => Song(i, "s" + i, disable: disabled?.Invoke(i) ?? false)),
        .. Enumerable.Range(11, 5).Select(i => Song(i, "easy" + i)),
        Song(16, "hard16", difficulty: 1),
        Song(17, "hard17", difficulty: 1),
        Song(18, "expert18", difficulty: 2),
        Song(19, "priced19", gold: 100),
        Song(20, "off20", disable: true),
        Song(950, "special950"),
    ];

    /// <summary>
    /// Puts the whole total on s1, so stars a test stores on another song come on top of it.
    /// </summary>
    void Stars(int total)
    {
        Prefs.SetInt("MusicStarCrownCount_s1", total);
        Data.CurStarCount = -1;
    }

    static datatable_level? Send() => GlobalController.SendCommand(new GetNextMusicCommand());

    static int Given => Prefs.GetInt("_GiveSongCount_");

    /// <summary>
    /// The first gift takes 4 stars, the ninth 46 and the tenth 56. From then on the threshold
    /// stays at 56, as the case with 12 given shows.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(0, 4, true)]
    [InlineData(8, 45, false)]
    [InlineData(8, 46, true)]
    [InlineData(9, 55, false)]
    [InlineData(9, 56, true)]
    [InlineData(12, 56, true)]
    [InlineData(40, 500, true)]
    public void The_star_ladder(int given, int stars, bool gives)
    {
        Catalogue(Fixture());
        Prefs.SetInt("_GiveSongCount_", given);
        Stars(stars);

        Assert.Equal(gives, Send() is not null);
        Assert.Equal(gives ? given + 1 : given, Given);
    }

    [Theory]
    [InlineData(0, "s3", 0)] // given as it is: its pop-up unlocks it when played
    [InlineData(1, "s4", 1)] // song 3 already played: the ladder goes on at song 4, unlocked here
    public void The_first_gift_is_song_three_until_it_has_stars(int starsOnThree, string gift, int unlocked)
    {
        // With one star here and 4 on s1 the player holds 5, still enough for the first gift.
        Prefs.SetInt("MusicStarCrownCount_s3", starsOnThree);
        Catalogue(Fixture());
        Stars(4);

        Assert.Equal(gift, Send()!.musicPath);
        Assert.Equal((1, unlocked), (Given, Data.GetMusicUnlock(gift)));
    }

    [Fact]
    public void Switched_off_songs_are_never_given()
    {
        // With songs 3 and 4 both off, the ladder has to step over two in a row to reach song 5.
        Catalogue(Fixture(id => id is 3 or 4));
        Stars(4);
        Assert.Equal("s5", Send()!.musicPath);
        Assert.Equal(0, Data.GetMusicUnlock("s4"));
    }

    [Fact]
    public void Random_gifts_follow_the_difficulty_cycle_and_fall_back_when_a_difficulty_runs_out()
    {
        Catalogue(Fixture());
        // With the ladder songs unlocked, the draws can use only easy 11 to 15, hard 16 and 17,
        // and expert 18, which is exactly eight songs.
        foreach (var song in Data.allMusicInfoItmes.Where(s => s.id <= 10)) Data.SetMusicUnlock(song.musicPath, 1);
        Prefs.SetInt("_GiveSongCount_", 9);
        Stars(60);

        // ToList runs the eight commands here, once; a lazy sequence would send them again at each
        // assertion that reads it.
        var drawn = Enumerable.Range(0, 8).Select(_ => Send()!).ToList();

        // Six gifts of the cycle, then a seventh easy one and an eighth that wants easy but finds none left.
        Assert.Equal([0, 0, 1, 0, 0, 2, 0, 1], drawn.Select(s => s.difficultyType));
        Assert.All(drawn, song => Assert.Equal(1, Data.GetMusicUnlock(song.musicPath)));
        // 9 gifts before plus 8 now make 17, and the cycle position wraps after six: 8 - 6 = 2.
        Assert.Equal((17, 2), (Given, Prefs.GetInt("_GiveSongCountRandomId_")));
        Assert.DoesNotContain(drawn, song => song.musicPath is "priced19" or "off20" or "special950");
    }

    [Fact]
    public void With_nothing_left_it_gives_nothing_for_the_rest_of_the_run()
    {
        Catalogue(Fixture());
        // Unlocking the whole catalogue leaves no candidate, although 60 stars are past the
        // threshold.
        foreach (var song in Data.allMusicInfoItmes) Data.SetMusicUnlock(song.musicPath, 1);
        Prefs.SetInt("_GiveSongCount_", 20);
        Prefs.SetInt("_GiveSongCountRandomId_", 3);
        Stars(60);

        Assert.Null(Send());
        // A song is available again, yet the next call still gives null: the empty result is
        // remembered. Neither counter may move on a call that gives nothing.
        Data.SetMusicUnlock("easy11", 0);
        Assert.Null(Send());
        Assert.Equal((20, 3), (Given, Prefs.GetInt("_GiveSongCountRandomId_")));
    }
}
