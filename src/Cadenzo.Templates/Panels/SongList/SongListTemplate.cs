using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using UIFramework.UIComponent;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>
/// "MusicList_UIPanel2": a header of counters, search, the current song, the event buttons, the
/// star-task banner and five tabs that slides away as the rows come up, the two lists (with and
/// without the banner) over the theme scene, and a go-top button while the list is scrolled.
/// </summary>
static class SongListTemplate
{
    // The first row's centre sits this far under the list's top at rest, the header's depth; the
    // list under the star-task banner starts a little lower.
    const float ListTop = 737.5f - SongRowTemplate.Height / 2;
    const float BannerListTop = 746.5f - SongRowTemplate.Height / 2;
    const float TabWidth = 196;

    public static SceneObject Build() => Panel<NewMusicListUIPanel2>(panel =>
    [
        List(panel),
        BannerList(panel),
        Header(panel),
        EmptyLiked(panel),
        GoTop(panel),
    ]);

    static SceneObject Header(NewMusicListUIPanel2 panel)
    {
        var header = Node("MoveContent", new Vector2(0, BannerListTop));
        var r = header.Rect!;
        r.AnchorMin = new Vector2(0, 1);
        r.AnchorMax = Vector2.One;
        r.Pivot = new Vector2(0.5f, 1);
        panel.moveContent = r;
        panel.btnSearch = IconButton(Icons.Search, size: 100);
        Adopt(header,
        [
            CurrentSongTemplate.Counters(panel).At(new Vector2(0, 1), new Vector2(0, -20)),
            panel.btnSearch.Object.At(new Vector2(1, 1), new Vector2(-40, -16)),
            HouseEntry.Button(100).At(new Vector2(1, 1), new Vector2(-160, -16)),
            CurrentSongTemplate.Widget(panel).At(new Vector2(0.5f, 1), new Vector2(0, -118)),
            Events(panel).At(new Vector2(0.5f, 1), new Vector2(0, -258)),
            StarTaskBannerTemplate.Build(panel).At(new Vector2(0.5f, 1), new Vector2(0, -424)),
            Tabs(panel).At(new Vector2(0.5f, 1), new Vector2(0, -550)),
        ]);
        return header;
    }

    // Login calendar, dice board and the event song, each a round button with its word under it.
    static SceneObject Events(NewMusicListUIPanel2 panel)
    {
        panel.btnLoginReward = IconButton(Icons.Calendar, ButtonStyle.Mint, 110);
        panel.btnPlayDice = IconButton(Icons.Dice, ButtonStyle.Amber, 110);
        var countdown = Label("", TextSize.Caption, 290, Palette.Amber);
        countdown.SetActive(false);
        panel.txtPlayDiceTime = countdown.TextOf();
        Adopt(panel.btnPlayDice.Object, [countdown.At(new Vector2(0.5f, 0), new Vector2(0, -34))]);
        panel.btnPlayDice.Object.SetActive(false);

        panel.btnActivites = IconButton(Icons.Ad, ButtonStyle.Main, 110);
        var head = Icon(Icons.Music, 84);
        head.Get<Image>()!.RaycastTarget = false;
        panel.activitesMusicHead = head.Get<Image>();
        var name = Label("", TextSize.Caption, 260, Palette.Ink);
        panel.activitesMusicName = name.TextOf();
        Adopt(panel.btnActivites.Object,
        [
            head.At(new Vector2(0.5f, 0.5f)),
            Icon(Icons.Ad, 48).At(new Vector2(1, 1), new Vector2(-4, -4)),
            name.At(new Vector2(0.5f, 0), new Vector2(0, -34)),
        ]);
        panel.btnActivites.Object.SetActive(false);

        return Node("Events", new Vector2(900, 110),
            panel.btnLoginReward.Object.At(new Vector2(0.5f, 0.5f), new Vector2(-300, 0)),
            panel.btnPlayDice.Object.At(new Vector2(0.5f, 0.5f), new Vector2(0, 0)),
            panel.btnActivites.Object.At(new Vector2(0.5f, 0.5f), new Vector2(300, 0)));
    }

    static SceneObject Tabs(NewMusicListUIPanel2 panel)
    {
        var bar = Node("Tabs", new Vector2(TabWidth * 5, 96));
        var group = bar.AddBehaviour<ToggleGroup>();
        var root = bar.AddBehaviour<UIToggleRoot>();
        root.toggleType = ToggleType.Radio;
        // Exactly one tab on: a tap on the lit one leaves it lit.
        (root.minSelect, root.maxSelect) = (1, 1);
        panel.uIToggleRootMusicList = root;
        Func<int, string>[] words = [HomeTexts.All, HomeTexts.Event, HomeTexts.Favourites, HomeTexts.Hot, HomeTexts.New];
        for (var i = 0; i < words.Length; i++)
        {
            var tab = Node("Tab" + i, new Vector2(TabWidth - 12, 88));
            tab.AddBehaviour<Image>().Color = Color.White with { A = 0 };
            var lit = Pill(Palette.Pink, words[i], Palette.Ink);
            var dim = Pill(Palette.Shade, words[i], Palette.Muted);
            Adopt(tab, [lit, dim]);
            var toggle = tab.AddBehaviour<XUIToggle>();
            toggle.OnMark = lit;
            toggle.OffMark = dim;
            toggle.Group = group;
            root.m_Toggles.Add(toggle);
            Adopt(bar, [tab.At(new Vector2(0, 0.5f), new Vector2(i * TabWidth + 6, 0))]);
        }
        return bar;
    }

    static SceneObject Pill(Color back, Func<int, string> words, Color ink)
    {
        var pill = Node("Pill", default);
        pill.Rect!.Fill();
        var image = pill.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = back;
        image.RaycastTarget = false;
        var caption = Localised.Label(words, TextSize.Caption, TabWidth - 36, lines: 1);
        caption.TextOf().Color = ink;
        return Adopt(pill, [caption]);
    }

    static SceneObject List(NewMusicListUIPanel2 panel)
    {
        var (list, view, row) = SongRowTemplate.List("SongListNoStar", ListTop);
        // Clear of the home menu's bar, which lies over the bottom of every lobby page.
        list.Rect!.Fill(bottom: HomeMenuTemplate.BarHeight);
        panel.songListViewNoStar = view;
        panel.listDataManager = list.AddBehaviour<MusicListDataManager>();
        panel.musicListItem = row;
        return list;
    }

    // The list laid out for the banner; the panel parks whichever of the two lists it does not show.
    static SceneObject BannerList(NewMusicListUIPanel2 panel)
    {
        var (list, view, row) = SongRowTemplate.List("SongList", BannerListTop);
        list.Rect!.Fill(bottom: HomeMenuTemplate.BarHeight);
        panel.songListView = view;
        panel.musicListItem2 = row;
        return list;
    }

    static SceneObject EmptyLiked(NewMusicListUIPanel2 panel)
    {
        var caption = Localised.Label(HomeTexts.NoLiked, TextSize.Body, 820, lines: 2);
        caption.TextOf().Color = Palette.Muted;
        var empty = Node("EmptyLiked", new Vector2(900, 300),
            Icon(Icons.Heart, 120, Palette.Pink).At(new Vector2(0.5f, 1), new Vector2(0, -60)),
            caption.At(new Vector2(0.5f, 1), new Vector2(0, -200)));
        empty.SetActive(false);
        panel.goEmptyCollection = empty;
        return empty.At(new Vector2(0.5f, 1), new Vector2(0, -ListTop - 200));
    }

    static SceneObject GoTop(NewMusicListUIPanel2 panel)
    {
        panel.btnGoTop = IconButton(Icons.Back, ButtonStyle.Main, 112);
        panel.btnGoTop.Object.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);
        panel.btnGoTop.Object.SetActive(false);
        // Turned a quarter clockwise about its corner, the back arrow points up and lies one width to the right.
        return panel.btnGoTop.Object.At(new Vector2(1, 0), new Vector2(-90 - 112, HomeMenuTemplate.BarHeight + 90));
    }
}
