/*
 * Types into the search panel and compares the cells it builds, in order, with short strings.
 * Search fills the catalogue, opens the panel and enters the text; Cells then turns each list
 * entry into its cell kind and shown name. Songs come from Named, whose id decides the group and
 * with it whether a locked song may be found.
 */
using Cadenzo.Engine;
using Cadenzo.Templates;
using Cadenzo.Zel;
using UIFramework.UIComponent;
using VelmoFramework;

namespace Cadenzo.Game.Tests.ui;

// The song search over a small catalogue: which songs it finds, and the cells it lays them out in.
public class SearchTests : ScreenFixture
{
    public SearchTests() => CoreScreens.Register<MusicListSearchPanel>(SearchTemplate.Build);

    /// <summary>
    /// The id picks the group: below 900 is 1, below 10000 is 2, the rest 3. So 5 is ordinary, 950
    /// a special and 10000 an event song. They are all locked behind one ad.
    /// </summary>
    static datatable_level Named(int id, string name, string artist, bool popular = false, bool disable = false)
    {
        var song = Song(id, "p" + id, group: id < 900 ? 1 : id < 10000 ? 2 : 3, disable: disable, unlock: MusicUnlockType.Advertising);
        song.musicName = name;
        song.artName = artist;
        song.ad = 1;
        song.isPopuler = popular;
        return song;
    }

    MusicListSearchPanel Search(string text, params datatable_level[] songs)
    {
        Catalogue(songs);
        var panel = UIManager.Instance.OpenPanel<MusicListSearchPanel>()!;
        Frames(1);
        panel.inputField!.Value = text;
        // The list is laid out over the following frames; reading the cells at once could find
        // them unbuilt.
        Frames(2);
        return panel;
    }

    // Each cell as its kind and the name its row shows, "-" for the no-result cell.
    static string[] Cells(MusicListSearchPanel panel)
    {
        // An entry without a cell becomes "unbuilt", which shows up in the comparison instead of
        // throwing.
        var view = panel.songListView!;
        return [.. Enumerable.Range(0, view.dataCount).Select(i => view.GetCellByIndex(i) is { } cell
            ? cell.identifier + ":" + (cell.identifier == MusicListSearchPanel.NoResultCell ? "-" : cell.Object.GetInChildren<MusicListItem>()!.musicNameText!.Value)
            : "unbuilt")];
    }

    /// <summary>
    /// Only the first popular song takes the "special" cell, which carries the heading; later ones
    /// are normal rows. A song that matches and is popular, such as Cat Nap, is listed twice.
    /// </summary>
    public static TheoryData<string, bool, string[]> Layouts => new()
    {
        // No popular song: the matches alone, each a plain row, and no heading to stand on.
        { "cat", false, ["normal:Cat Nap", "normal:Alley Cat"] },
        { "zebra", false, ["NoResult:-"] },
        { "", false, [] },
        { "cat", true, ["normal:Cat Nap", "normal:Alley Cat", "special:Cat Nap", "normal:Moon Song"] },
        { "zebra", true, ["NoResult:-", "special:Cat Nap", "normal:Moon Song"] },
        { "", true, ["special:Cat Nap", "normal:Moon Song"] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Matches_come_first_then_the_popular_songs_under_their_heading(string text, bool withPopular, string[] cells)
    {
        var panel = Search(text,
            Named(1, "Cat Nap", "Band", popular: withPopular),
            Named(3, "Moon Song", "Band", popular: withPopular),
            Named(2, "Alley Cat", "Band"));
        Assert.Equal(cells, Cells(panel));
        Assert.Equal(text.Length > 0, panel.cleanButton!.Object.ActiveSelf);
    }

    [Fact]
    public void Capitals_and_artists_match_while_locked_specials_and_disabled_songs_stay_out()
    {
        // Only two of the six come through: 6 is disabled, and 950 and 951 are unbought specials.
        // Event song 10000 is locked too, yet it is found.
        var panel = Search("MOZART",
            Named(1, "First", "Band"),
            Named(5, "Serenade", "W. A. Mozart"),
            Named(6, "Quiet", "mozart", disable: true),
            Named(950, "Locked Special", "Mozart"),
            Named(951, "Bought Special", "Mozart"),
            Named(10000, "Event", "Mozart"));
        Assert.Equal(["normal:Serenade", "normal:Event"], Cells(panel));

        // The purchase is made with the panel open, and the new text makes it search again, so the
        // special must appear without reopening.
        GameCacheData.Instance!.SetMusicUnlock("p951", 1);
        panel.inputField!.Value = "mozart";
        Frames(2);
        Assert.Equal(["normal:Serenade", "normal:Bought Special", "normal:Event"], Cells(panel));
    }
}
