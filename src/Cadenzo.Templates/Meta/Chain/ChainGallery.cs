/*
 * Registers sample pages that show each pop-up in a chosen state without playing up to it. Most
 * entries build a template, let Dressed fill in the panel's fields, and pass the result to Page,
 * which puts it over the backdrop and switches it off and on. The scratch card takes its own way
 * through Scratch, which drives the card's manager with a made-up reward and can rub the foil.
 * Register hands over lambdas, so the building is left to the moment they are called.
 */
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

/// <summary>The lobby's pop-ups in the gallery, each over the screens' backdrop, filled as they open in play.</summary>
static class ChainGallery
{
    public static void Register()
    {
        Gallery.Add("Free coins", () => Page("GoldGallery", Dressed(GoldTemplate.Build(), (GoldUIPanel gold) => gold.goldText!.Value = "100")), 1.0);
        Gallery.Add("Free coins, none left today", () => Page("GoldGallery", Dressed(GoldTemplate.Build(), (GoldUIPanel gold) =>
        {
            gold.goldText!.Value = "100";
            gold.getButton!.Object.SetActive(false);
            gold.goRed!.SetActive(false);
        })), 1.0);
        Gallery.Add("Song pop-up", () => Page("PopMusicGallery", Dressed(PopMusicTemplate.Build(), (PopMusicUIPanel pop) =>
        {
            pop.musicText!.Value = "Moonlit Yarn";
            // Without the icon, Cover returns null and the picture the template came with stays,
            // so the page still opens; the other sample pictures fall back the same way.
            pop.iconImage!.Sprite = Cover("MoonlitYarn") ?? pop.iconImage.Sprite;
        })), 1.0);
        Gallery.Add("Star task coins", () => Page("PopRewardGallery", Dressed(PopRewardTemplate.Build(), (PopRewardUIPanel pop) =>
        {
            pop.txtTitle!.Value = "Coins";
            pop.txtValue!.Value = "x200";
        })), 1.0);
        Gallery.Add("Star task cat", () => Page("PopRewardGallery", Dressed(PopRewardTemplate.Build(), (PopRewardUIPanel pop) =>
        {
            // The coin and the other state are alternatives in one card, and the template starts
            // with the coin, so both switches are needed.
            pop.stateCoin!.SetActive(false);
            pop.stateOther!.SetActive(true);
            pop.txtTitle!.Value = "A new cat";
            pop.imgIconRole!.Sprite = Pictures.Load("Role/Head_5") ?? pop.imgIconRole.Sprite;
        })), 1.0);
        // Each package page turns on just one prize group: gold, cat or song. The song also needs
        // its play button switched on.
        Gallery.Add("Package coins", () => Page("PushGallery", Dressed(PushTemplate.Build(), (PushUIPanel push) =>
        {
            push.goGold!.SetActive(true);
            push.goldText!.Value = "+200";
        })), 1.0);
        Gallery.Add("Package cat", () => Page("PushGallery", Dressed(PushTemplate.Build(), (PushUIPanel push) =>
        {
            push.goRole!.SetActive(true);
            push.headRole!.Sprite = Pictures.Load("Role/Head_7") ?? push.headRole.Sprite;
        })), 1.0);
        Gallery.Add("Package song", () => Page("PushGallery", Dressed(PushTemplate.Build(), (PushUIPanel push) =>
        {
            push.goSong!.SetActive(true);
            push.btnPlaySong!.Object.SetActive(true);
            push.nameText!.Value = "Tidepool Tango";
            push.headMusic!.Sprite = Cover("TidepoolTango") ?? push.headMusic.Sprite;
        })), 1.0);
        // The stars are set through the panel's own click handler, so the page shows what a tap on
        // the fourth star gives.
        Gallery.Add("Rate us", () => Page("RateUsGallery", Dressed(RateUsTemplate.Build(), (RateUsUIPanel rate) => rate.ButtonClick(4))), 1.0);
        Gallery.Add("Rate us, gift", () => Page("RateUsGallery", Dressed(RateUsTemplate.Build(), (RateUsUIPanel rate) =>
        {
            rate.ButtonClick(5);
            rate.submitButton!.Object.SetActive(false);
            rate.goGet!.SetActive(true);
        })), 1.0);
        Gallery.Add("Scratch card", () => Scratch(new GuagualeReward { landRweardType = LandRweardType.Diamond, diamondNumber = 150 }, rubbed: false), 1.0);
        Gallery.Add("Scratch card, half rubbed", () => Scratch(new GuagualeReward { landRweardType = LandRweardType.Diamond, diamondNumber = 150 }, rubbed: true), 1.0);
        Gallery.Add("Scratch card, song", () => Scratch(new GuagualeReward { landRweardType = LandRweardType.Music, musicName = "Moonlit Yarn" }, rubbed: true), 1.0);
        Gallery.Add("Scratch card, free play", () => Scratch(new GuagualeReward { landRweardType = LandRweardType.Free }, rubbed: true), 1.0);
    }

    // The card over the backdrop as a screen would hold it, rubbed by a few strokes when asked.
    static SceneObject Scratch(GuagualeReward reward, bool rubbed)
    {
        var card = ScratchCardTemplate.Build();
        // The card joins the canvas before the manager is used, because the strokes below are
        // measured from the foil's bounds on that canvas.
        var page = CanvasRoot("ScratchGallery", 0, Backdrop(), SafeArea(card.At(new System.Numerics.Vector2(0.5f, 0.5f))));
        var manager = card.Get<ScratchCardManager>()!;
        manager.Show(null);
        manager.InitData(reward);
        // The cover is fixed here and not looked up from musicName, so an entry for another song
        // needs its own picture.
        if (reward.landRweardType == LandRweardType.Music) manager.headMusic!.Sprite = Cover("MoonlitYarn") ?? manager.headMusic.Sprite;
        manager.EndAnimator();
        // Without a foil image the strokes are skipped and the card stays covered.
        if (rubbed && manager.ImageCard?.Rect is { } foil)
        {
            var box = foil.CanvasBounds;
            for (var stroke = 0; stroke < 4; stroke++)
            {
                // The four strokes lie at 0.30, 0.44, 0.58 and 0.72 of the foil's height. Each
                // starts at 0.2 of the width and ends at 0.75, 0.67, 0.59 and 0.51, with a slant
                // of 30 units, so part of the foil remains.
                var y = box.Min.Y + box.Height * (0.3f + 0.14f * stroke);
                manager.Card!.Rub(new System.Numerics.Vector2(box.Min.X + box.Width * 0.2f, y), new System.Numerics.Vector2(box.Min.X + box.Width * (0.75f - 0.08f * stroke), y + 30));
            }
        }
        return page;
    }

    // A song's cover as the shipped icon of that name.
    static Sprite? Cover(string name) => Resources.Load<Texture>("icons/" + name) is { } texture ? new Sprite(texture, name: name) : null;

    /// <summary>
    /// T is inferred from the typed lambda parameter, as in (GoldUIPanel gold), so it must be the
    /// behaviour the template puts on the screen. The same screen comes back, to be nested in Page.
    /// </summary>
    static SceneObject Dressed<T>(SceneObject screen, Action<T> dress) where T : Behaviour
    {
        dress(screen.Get<T>()!);
        return screen;
    }

    // Shown once more after building, as the game shows a screen it opens, so its labels speak the language.
    static SceneObject Page(string name, SceneObject screen)
    {
        var page = CanvasRoot(name, 0, Backdrop(), screen);
        // Switched only once it hangs in the page, so that enabling runs inside the canvas; the
        // sample values were already set by Dressed.
        screen.SetActive(false);
        screen.SetActive(true);
        return page;
    }
}
