/*
 * Builds the two columns of round doors and hands their buttons, faces, dots and time labels to
 * the panel's fields. LeftDoors and RightDoors make each door with Door, hang extras such as a
 * time label or a tip on it, and pass the doors to Edge, which stacks them in argument order.
 * Doors that are not always on offer start inactive. Positions are fixed by index, so showing or
 * hiding one door never moves the others.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// The doors along the edges: collections on the left, the day's offers on the right.
static partial class StartPlayTemplate
{
    /// <summary>
    /// Width of a door in canvas units; Edge also derives the column width (192) and the step
    /// between doors (224) from it.
    /// </summary>
    const float DoorSize = 132;

    static SceneObject LeftDoors(InternalStartPlayUIPanel panel)
    {
        var songs = Door(Icons.Music, RunTexts.Songs, ButtonStyle.Main, out var songsBg, out var songsDot);
        var shop = Door(Icons.Cat, RunTexts.Cats, ButtonStyle.Amber, out var shopBg, out var shopDot);
        // The face and dot are discarded because the panel takes neither for this door; its dot is
        // still built and stays hidden.
        var trial = Door(Icons.Cat, RunTexts.Trial, ButtonStyle.Mint, out _, out _);
        var trialTime = Label("", TextSize.Caption, 180, Palette.Amber);
        trialTime.TextOf().Weight = FontWeight.Bold;
        // Beside the door, clear of the word under it.
        trialTime.TextOf().Alignment = TextAlign.Left;
        // The offset of 190 is the label's width of 180 plus 10. At sets the placement first, and
        // keepWorld: false keeps it relative to the new parent. As a child of the door, the label
        // hides with it.
        trialTime.At(new Vector2(1, 0.5f), new Vector2(190, 0)).Transform.SetParent(trial.Transform, keepWorld: false);
        (panel.musicButton, panel.musicButtonBg, panel.goMusicRedPoint) = (songs, songsBg, songsDot);
        (panel.shopButton, panel.shopButtonBg, panel.goShopRedPoint) = (shop, shopBg, shopDot);
        panel.goTrialRoleButton = trial;
        panel.goTrialRole = trial.Object;
        panel.goTrialRoleText = trialTime.TextOf();
        trial.Object.SetActive(false);
        return Edge("LeftDoors", 0, songs, shop, trial);
    }

    static SceneObject RightDoors(InternalStartPlayUIPanel panel)
    {
        var daily = Door(Icons.Calendar, RunTexts.Daily, ButtonStyle.Amber, out _, out _);
        var challenge = Door(Icons.Trophy, RunTexts.Challenge, ButtonStyle.Main, out _, out _);
        var dice = Door(Icons.Dice, RunTexts.Dice, ButtonStyle.Mint, out _, out _);
        var diceTime = Label("", TextSize.Caption, 220, Palette.Amber);
        diceTime.TextOf().Weight = FontWeight.Bold;
        diceTime.TextOf().Alignment = TextAlign.Right;
        // Mirror of the trial label: 220 wide plus 10, to the left of the door because this column
        // stands at the right edge.
        diceTime.At(new Vector2(0, 0.5f), new Vector2(-230, 0)).Transform.SetParent(dice.Transform, keepWorld: false);
        var eventSong = Door(Icons.Gift, RunTexts.EventSong, ButtonStyle.Main, out _, out _);
        var tip = Badge(RunTexts.NewSong, Palette.Pink).Named("EventTip");
        tip.AddBehaviour<Bob>().Height = 8;
        tip.At(new Vector2(1, 1), new Vector2(10, 40)).Transform.SetParent(eventSong.Transform, keepWorld: false);
        panel.loginRewardButton = daily;
        panel.challengeLevelButton = challenge;
        panel.playDiceButton = dice;
        panel.playDiceText = diceTime.TextOf();
        panel.activitesButton = eventSong;
        panel.goActivitesTips = tip;
        // These two come last in the column, so while both are hidden no hole shows between the
        // visible doors. The tip and the time label go with their parents.
        foreach (var hidden in new[] { dice, eventSong }) hidden.Object.SetActive(false);
        return Edge("RightDoors", 1, daily, challenge, dice, eventSong);
    }

    /// <summary>
    /// A side of 0 means the left edge and 1 the right; the number serves directly as the
    /// horizontal anchor and also picks the sign of the 14-unit margin, so it points inward.
    /// </summary>
    static SceneObject Edge(string name, float side, params KitButton[] doors)
    {
        var column = Node(name, new Vector2(DoorSize + 60, 900));
        // Steps down by 132 + 92 = 224 for each door: the first sits at 0, the third at -448, the
        // fourth at -672. The 92 leaves room for the word under each door.
        for (var i = 0; i < doors.Length; i++)
            doors[i].Object.At(new Vector2(0.5f, 1), new Vector2(0, -i * (DoorSize + 92))).Transform.SetParent(column.Transform, keepWorld: false);
        return column.At(new Vector2(side, 1), new Vector2(side == 0 ? 14 : -14, -330));
    }

    // A round door with its word under it; the red dot says something new waits behind it.
    static KitButton Door(string icon, Func<int, string> words, ButtonStyle style, out Image face, out SceneObject dot)
    {
        var door = IconButton(icon, style, DoorSize);
        // The cast needs the button's target to be an Image; another type throws here.
        face = (Image)door.Target!;
        // One line that shrinks, so a long word never runs into the door below.
        var word = Label(words(-1), TextSize.Caption, 190, Palette.Ink);
        // The label was built with the English word, since -1 matches no language; Pick supplies
        // the stored language's word.
        word.AddBehaviour<Localised>().Pick = words;
        word.TextOf().Weight = FontWeight.Bold;
        word.TextOf().OutlineColor = Palette.Shade;
        word.TextOf().OutlineWidth = 3;
        word.TextOf().Color = Palette.Ink;
        word.At(new Vector2(0.5f, 0), new Vector2(0, -52)).Transform.SetParent(door.Transform, keepWorld: false);
        dot = Node("RedDot", new Vector2(40));
        var image = dot.AddBehaviour<Image>();
        image.Sprite = StartArt.RimDot();
        // The dot overlaps the door's corner, so it must not catch the tap meant for the door.
        image.RaycastTarget = false;
        dot.At(new Vector2(1, 1), new Vector2(-4, -4)).Transform.SetParent(door.Transform, keepWorld: false);
        dot.SetActive(false);
        return door;
    }
}
