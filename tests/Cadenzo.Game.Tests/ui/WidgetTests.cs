/*
 * Covers the song row's star marks and purchase, and the recycling list view. The row tests bind a
 * bare row and read its objects and the stored player data. The list tests share a builder that
 * logs each cell fill with its index and kind, then queue changes and run a frame, since the view
 * applies them only then. That log shows what was really bound, which the visible cells alone
 * would not tell.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Game.Tests.game;
using Cadenzo.Zel;
using UIFramework.UIComponent;

namespace Cadenzo.Game.Tests.ui;

public sealed class WidgetTests : GameDataTest
{
    /// <summary>
    /// Three marks belong to each frame, and only those of the current frame light up. Four stars
    /// give frame 1 with mark 3 alone, nine give frame 2 with marks 6 to 8. Twelve is beyond the
    /// nine marks: none lights and the first frame is shown.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new int[0])]
    [InlineData(3, 0, new[] { 0, 1, 2 })]
    [InlineData(4, 1, new[] { 3 })]
    [InlineData(9, 2, new[] { 6, 7, 8 })]
    [InlineData(12, 0, new int[0])]
    public void A_row_shows_its_stars_on_the_star_crown_or_trophy_frame(int stars, int frame, int[] marks)
    {
        var row = new SceneObject("Row").AddBehaviour<MusicListItem>();
        for (var i = 0; i < 3; i++) row.goStarCrownTrophyList.Add(new SceneObject("Frame" + i));
        for (var i = 0; i < 9; i++) row.goStarList.Add(new SceneObject("Mark" + i));
        row.StarShow(stars);
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == frame)], row.goStarCrownTrophyList.Select(f => f.ActiveSelf));
        Assert.Equal(marks, row.goStarList.Select((m, i) => (m, i)).Where(p => p.m.ActiveSelf).Select(p => p.i));
    }

    /// <summary>
    /// The first binding writes to the store, not only to the screen. The second has 200 gold
    /// against a price of 200, the edge where a strict "more than" check would refuse the sale.
    /// </summary>
    [Fact]
    public void A_free_song_is_stored_unlocked_when_first_shown_and_a_price_equal_to_the_balance_buys_it_down_to_nothing()
    {
        Catalogue(Songs(3));
        var row = new SceneObject("Row").AddBehaviour<MusicListItem>();
        row.goLcok = new SceneObject("Locked");
        row.goUnlock = new SceneObject("Unlocked");
        row.SetData(new MusicItemData { indexId = 2, id = "s2", iconSprite = "none" }, [], null);
        Assert.Equal(1, Data.GetMusicUnlock("s2"));
        Assert.Equal((true, false), (row.goUnlock.ActiveSelf, row.goLcok.ActiveSelf));

        Prefs.SetInt("PlayerGold", 200);
        row.SetData(new MusicItemData { indexId = 3, id = "s3", musicUnlockType = MusicUnlockType.GoldOrAdvertising, isGold = true, tokenNumber = 200, iconSprite = "none" }, [], null);
        Assert.Equal((false, true), (row.goUnlock.ActiveSelf, row.goLcok.ActiveSelf));
        row.TokenUnlockButtonClick(row.isGold, row.tokenNumber);
        Assert.Equal(0, Data.PlayerGold);
        Assert.Equal(1, Data.GetMusicUnlock("s3"));
        Assert.Equal("s3", Data.PlayerPlayMusicID);
        Assert.Contains(Reports, r => r.name == "Unclock_Suc");
    }

    // A vertical list 500 high of rows 100 high, of two kinds.
    static UIListView List(out List<(int index, string kind)> filled)
    {
        var root = SceneObject.CreateUI("List");
        root.Rect!.SizeDelta = new Vector2(400, 500);
        var content = SceneObject.CreateUI("Content", root.Transform);
        var scroll = root.AddBehaviour<ScrollRect>();
        scroll.Content = content.Rect;
        var view = new UIListView { scrollRect = scroll };
        foreach (var kind in (string[])["normal", "special"])
        {
            var template = SceneObject.CreateUI(kind, content.Transform).AddBehaviour<UIRecyclableCell>();
            template.m_Identifier = kind;
            template.m_ItemSize = 100;
            view.cellPrefabs.Add(template);
        }
        root.Add(view);
        // A lambda can't capture an out parameter, so the handler writes through a local that
        // refers to the same list.
        var log = filled = [];
        view.onCellUpdate += (_, cell, _, index) => log.Add((index, cell.identifier));
        return view;
    }

    [Fact]
    public void Changes_wait_for_the_next_frame_and_a_jump_asked_meanwhile_lands_after_the_rebuild()
    {
        var list = List(out var filled);
        list.AddRange(20, "normal");
        // Both jumps are asked while the list still has no rows; they must be kept, and the later
        // one wins.
        list.JumpTo(5);
        list.JumpTo(6);
        Assert.Equal(0, list.dataCount);
        Frames(1);
        Assert.Equal(20, list.dataCount);
        Assert.Equal(6, list.GetFirstVisibleCell()!.itemIndex);
        Assert.Null(list.GetCellByIndex(0));
        // Five rows fit, plus one partly in view. More fills than that would mean the top was
        // bound first and the jump made afterwards.
        Assert.True(filled.Count <= 6);
    }

    /// <summary>
    /// Nine rows of 100 in a window of 500 leave 400 to scroll, so steps of a tenth move 40 at a
    /// time and rows get recycled across the change of kind. The log is checked whole, so even a
    /// passing wrong fill is caught.
    /// </summary>
    [Fact]
    public void A_row_of_one_kind_is_never_refilled_as_the_other()
    {
        var list = List(out var filled);
        list.AddRange(3, "normal");
        list.AddRange(3, "special");
        list.AddRange(3, "normal");
        Frames(1);
        for (var i = 0; i <= 10; i++)
        {
            list.scrollPosition = i / 10f;
            Frames(1);
        }
        Assert.All(filled, f => Assert.Equal(f.index is >= 3 and < 6 ? "special" : "normal", f.kind));
    }

    [Fact]
    public void Clearing_goes_back_to_the_start_and_a_refresh_keeps_the_place()
    {
        var list = List(out _);
        list.AddRange(20, "normal");
        Frames(1);
        list.scrollPosition = 0.5f;
        list.Refresh();
        Frames(1);
        Assert.Equal(0.5f, list.scrollPosition, 3);
        // Clear and AddRange fall in the same frame and the count ends at 20 again, so the reset
        // can't be left to a comparison of counts.
        list.Clear(false);
        list.AddRange(20, "normal");
        Frames(1);
        Assert.Equal(0f, list.scrollPosition, 3);
    }
}
