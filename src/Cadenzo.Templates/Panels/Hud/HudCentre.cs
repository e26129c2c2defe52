using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The middle of the HUD: the judgements and the streak over the track, the red flash of a lost
// heart, the invincibility countdown and the tutorial's hint.
static partial class HudTemplate
{
    static SceneObject Combo(InternalUIController hud)
    {
        var target = Node("ComboTarget", Vector2.Zero);
        var effects = new List<SceneObject> { Judgement("Great", HudTexts.Great, Palette.Mint, 1f) };
        for (var k = 1; k <= 6; k++)
        {
            // The colour warms from pink to amber as the streak grows.
            var warm = Color.Lerp(Palette.Pink, Palette.Amber, (k - 1) / 5f);
            effects.Add(Judgement("Perfect" + k, HudTexts.Perfect, warm, 1f + 0.04f * k));
            effects.Add(Judgement("Perfect" + k + "x5", HudTexts.PerfectBurst, warm, 1.12f + 0.03f * k, glow: true));
        }
        var templates = Node("ComboNodes", Vector2.Zero, [.. effects.Select(e => (UiPart)e)]);
        templates.SetActive(false);
        hud.comboNode = [.. effects];

        var holder = Node("Judgements", new Vector2(900, 200), target, templates).At(new Vector2(0.5f, 0.5f), new Vector2(0, 430));
        hud.comboAnimator = holder.AddBehaviour<Animator>();
        hud.comboAnimator.Graph = HudMotion.Combo();

        var count = Label("", TextSize.Title, 400, Palette.Amber).Named("ComboCount");
        count.TextOf().Size = 96;
        count.TextOf().OutlineColor = Palette.Shade;
        count.TextOf().OutlineWidth = 6;
        hud.comboText = [count.TextOf()];
        var streak = Speaking(Label("", TextSize.Caption, 320, Palette.Ink), HudTexts.Streak);
        streak.TextOf().OutlineColor = Palette.Shade;
        streak.TextOf().OutlineWidth = 3;
        var countHolder = Column(0, count, streak).Named("ComboText").At(new Vector2(0.5f, 0.5f), new Vector2(0, 290));
        countHolder.AddBehaviour<CanvasGroup>().Alpha = 0;
        hud.comboTextAnimator = countHolder.AddBehaviour<Animator>();
        hud.comboTextAnimator.Graph = HudMotion.Combo(fades: true);
        hud.comboTextNode = [];

        var group = Node("ComboGroup", Vector2.Zero, holder, countHolder);
        group.Rect!.Fill();
        hud.ComboGroup = group;
        return group;
    }

    // One judgement word. Its animator plays from the start each time the pool shows it.
    static SceneObject Judgement(string name, string[] words, Color colour, float size, bool glow = false)
    {
        var label = Speaking(Label("", TextSize.Title, 820, colour).Named("Word"), words);
        label.TextOf().Size = 92;
        label.TextOf().OutlineColor = Palette.Shade;
        label.TextOf().OutlineWidth = 6;
        UiPart[] parts = glow ? [Glow(560, colour.WithAlpha(0.45f)), label] : [label];
        var o = Node(name, new Vector2(820, 140), parts);
        o.AddBehaviour<CanvasGroup>();
        o.AddBehaviour<Animator>().Graph = HudMotion.Burst(size);
        return o;
    }

    // A label that speaks the chosen language each time it is shown, so a change of language in the
    // settings reaches a HUD that was made long before.
    static SceneObject Speaking(SceneObject label, string[] words)
    {
        var text = label.TextOf();
        text.Value = words[0];
        text.Object.AddBehaviour<HudWord>().Words = words;
        return label;
    }

    // A soft light that breathes where the finger should go, so the hint reads as "touch here".
    static SceneObject Pulse()
    {
        var ring = Node("Pulse", new Vector2(260), Glow(260, Palette.Pink.WithAlpha(0.7f)), Icon(Icons.Play, 110));
        ring.AddBehaviour<Animator>().Graph = HudMotion.Breathe();
        return ring;
    }

    static SceneObject MissFlash(InternalUIController hud)
    {
        var o = SceneObject.CreateUI("MissFlash");
        o.Rect!.Fill(bottom: -BannerHeight);
        var image = o.AddBehaviour<Image>();
        image.Sprite = HudArt.Vignette();
        image.RaycastTarget = false;
        o.AddBehaviour<CanvasGroup>().Alpha = 0;
        hud.missAnimator = o.AddBehaviour<Animator>();
        hud.missAnimator.Graph = HudMotion.Miss();
        return o;
    }

    static SceneObject Invincible(InternalUIController hud)
    {
        var badge = Badge("3", Palette.Mint, Icons.Heart).Named("InvincibleTime");
        hud.invincibleTimeText = badge.GetAllInChildren<Text>(includeInactive: true)[0];
        badge.SetActive(false);
        hud.goInvincibleTime = badge;
        return badge.At(new Vector2(0.5f, 1), new Vector2(250, -162));
    }

    static SceneObject Guide(InternalUIController hud)
    {
        var hint = Node("GuideHint", Vector2.Zero,
            Column(28,
                Pulse(),
                Speaking(Label("", TextSize.Title, 900, Palette.Ink, lines: 2), HudTexts.HoldToPlay),
                Speaking(Caption("", 860), HudTexts.TouchToGoOn)).At(new Vector2(0.5f, 0.5f), new Vector2(0, -120)));
        hint.Rect!.Fill(bottom: -BannerHeight);
        var shade = hint.AddBehaviour<Image>();
        shade.Color = Palette.Dim;
        hint.AddBehaviour<GuideTouch>().Hud = hud;
        hint.SetActive(false);
        hud.guideGo = hint;
        return hint;
    }
}
