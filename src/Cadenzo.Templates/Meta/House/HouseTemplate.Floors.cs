/*
 * Builds one floor of the house and wires it into a CatHouseFloor. Floor makes the room, turns
 * each place of that floor into a BuildItem through Slot and each shared seat position into a
 * CatsItem through Seat, then adds Sign and Cover on top. Column calls it for floors 1 to 4 and
 * gathers the CatHouseFloor of each room for the panel. The builders set up looks, sounds and
 * references; the pieces' and cats' pictures get no sprite here.
 */
using System.Numerics;
using Cadenzo.Engine;
using Cadenzo.Zel;
using static Cadenzo.Templates.Ui;

namespace Cadenzo.Templates;

// One floor: its room, the furniture slots where the table's pieces stand, the three cat
// seats along the front, its sign, and the cover that hides it until its stars are there.
static partial class HouseTemplate
{
    const int FloorTextId = 132, LockTextId = 125;
    /// <summary>
    /// The cushion, head and badge offsets of a seat are fractions of this, so changing it moves
    /// them together; the two badges themselves keep a fixed 96.
    /// </summary>
    const float SeatSize = 190;

    /// <summary>
    /// Floor numbers start at 1 and index HousePlaces.Slots as number - 1, so a number without an
    /// entry there throws. On floor 1, goGuide becomes null if no slot has type "2".
    /// </summary>
    static SceneObject Floor(CatHouseBuildingUIPanel panel, int number)
    {
        // Rooms are stacked upwards from the ground: floor 1 stands at 650, floor 3 at 650 plus
        // two floor heights.
        var room = Node("Floor" + number, new Vector2(HouseArt.RoomWidth, CatHouseBuildingUIPanel.FloorHeight))
            .At(new Vector2(0.5f, 0), new Vector2(0, Ground + CatHouseBuildingUIPanel.FloorHeight * (number - 1)));
        room.AddBehaviour<Image>().Sprite = HouseArt.Room(number);
        var floor = room.AddBehaviour<CatHouseFloor>();
        floor.floor = number;
        // ToList builds the slots once. Left as a lazy query, each later use would build a fresh
        // set, and the floor would hold other objects than those in the room.
        var slots = HousePlaces.Slots[number - 1].Select(Slot).ToList();
        floor.buildItems = slots;
        // Seat ids run from 1 and start again on each floor, since the positions are shared by the
        // floors.
        var seats = HousePlaces.Seats.Select((foot, i) => Seat(i + 1, foot, number)).ToList();
        floor.catsItem = seats;
        // The tour starts on floor 1's first standing piece, whose first look is free.
        if (number == 1) floor.goGuide = slots.Find(s => s.type == "2")?.Object.Rect;
        var sign = Sign(number);
        var cover = Cover(floor);
        // Later children are drawn over earlier ones, so the cover must stay last to hide the
        // slots, seats and sign and to catch their taps.
        Adopt(room, [.. slots.Select(s => (UiPart)s), .. seats.Select(s => (UiPart)s), sign, cover]);
        // The sound sits on the room and not on the cover, so switching the cover off does not
        // deactivate it.
        var fanfare = room.AddBehaviour<AudioSource>();
        fanfare.Clip = HouseSounds.FloorOpen();
        floor.unlockAudio = fanfare;
        return room;
    }

    static BuildItem Slot(HousePlaces.Place place)
    {
        // The place gives the middle of the piece's bottom edge, while the node is set by its
        // lower left corner. With size 200 and foot (500, 80) the corner goes to (400, 80).
        var o = Node("Slot" + place.Type, new Vector2(place.Size)).At(new Vector2(0, 0), place.Foot - new Vector2(place.Size / 2, 0));
        var hit = o.AddBehaviour<Image>();
        hit.Color = Color.White with { A = 0 };
        // At 1.25 times the size the glow spills past the slot: for 200 it is 250 wide, 25 more on
        // each side.
        var glow = Glow(place.Size * 1.25f, Palette.Amber.WithAlpha(0.55f)).At(new Vector2(0.5f, 0.5f));
        var piece = Node("Piece", default);
        piece.Rect!.Fill();
        var image = piece.AddBehaviour<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var marker = Node("Marker", new Vector2(place.Size * 0.62f)).At(new Vector2(0.5f, 0.5f), new Vector2(0, -place.Size * 0.08f));
        var markerImage = marker.AddBehaviour<Image>();
        markerImage.Sprite = HouseArt.Marker();
        markerImage.RaycastTarget = false;
        // The hammer hangs on the marker's upper right corner and is its child, so it disappears
        // when goBuild is switched off.
        var hammer = Node("Hammer", new Vector2(place.Size * 0.3f)).At(new Vector2(1, 1), new Vector2(place.Size * 0.06f, place.Size * 0.06f));
        var hammerImage = hammer.AddBehaviour<Image>();
        hammerImage.Sprite = HouseArt.Hammer();
        hammerImage.RaycastTarget = false;
        hammer.AddBehaviour<HammerSwing>();
        Adopt(marker, [hammer]);
        // From back to front: the glow behind the piece, the marker over it.
        Adopt(o, [glow, piece, marker]);
        glow.SetActive(false);
        var slot = o.AddBehaviour<BuildItem>();
        slot.type = place.Type;
        slot.headImage = image;
        slot.goSelectedImage = glow;
        slot.goBuild = marker;
        var button = o.AddBehaviour<Button>();
        // Taps land on the clear square of the slot, but the press tint goes to the piece. The
        // scale of 1 keeps the slot, with everything in it, from shrinking under the finger.
        button.Target = image;
        button.PressedScale = 1;
        // The button tints the first picture it finds when it wakes: the hit area must stay clear.
        hit.Color = Color.White with { A = 0 };
        slot.bulidButton = button;
        var knocks = o.AddBehaviour<AudioSource>();
        knocks.Clip = HouseSounds.Knocks();
        slot.buildAudio = knocks;
        // Unlike the knocks, this source lives on the marker, so hiding the marker also
        // deactivates the object that holds the sound.
        var done = marker.AddBehaviour<AudioSource>();
        done.Clip = HouseSounds.Done();
        slot.doneAudio = done;
        return slot;
    }

    static CatsItem Seat(int id, Vector2 foot, int floorNumber)
    {
        // As with a slot, the foot is the middle of the bottom edge, so half the width is taken
        // off to get the corner.
        var o = Node("Seat" + id, new Vector2(SeatSize, SeatSize)).At(Vector2.Zero, foot - new Vector2(SeatSize / 2, 0));
        var cushion = Node("Cushion", new Vector2(SeatSize, SeatSize * 0.6f)).At(new Vector2(0.5f, 0));
        // This image keeps its raycasts while the head and both badge faces give theirs up, so the
        // cushion takes the tap as well as the tint.
        var cushionImage = cushion.AddBehaviour<Image>();
        cushionImage.Sprite = HouseArt.Cushion(floorNumber);
        var head = Node("Head", new Vector2(SeatSize * 0.72f)).At(new Vector2(0.5f, 0), new Vector2(0, SeatSize * 0.3f));
        var headImage = head.AddBehaviour<Image>();
        headImage.PreserveAspect = true;
        headImage.RaycastTarget = false;
        var plus = Node("Invite", new Vector2(96), Icon(Icons.Cat, 60, Palette.Ink).At(new Vector2(0.5f, 0.5f))).At(new Vector2(0.5f, 0), new Vector2(0, SeatSize * 0.42f));
        var plusImage = plus.AddBehaviour<Image>();
        plusImage.Sprite = KitArt.Medallion();
        plusImage.Color = Palette.Pink;
        plusImage.RaycastTarget = false;
        // The lock has the same size and place as the invite badge. Both are left active here and
        // would overlap, so the seat's state has to choose between them.
        var lockBadge = Node("Lock", new Vector2(96), Icon(Icons.Lock, 56, Palette.Ink).At(new Vector2(0.5f, 0.5f))).At(new Vector2(0.5f, 0), new Vector2(0, SeatSize * 0.42f));
        var lockImage = lockBadge.AddBehaviour<Image>();
        lockImage.Sprite = KitArt.Medallion();
        lockImage.Color = Palette.Violet;
        lockImage.RaycastTarget = false;
        Adopt(o, [cushion, head, plus, lockBadge]);
        var seat = o.AddBehaviour<CatsItem>();
        seat.catID = id;
        seat.headImage = headImage;
        seat.goIncrease = plus;
        seat.goLock = lockBadge;
        var button = o.AddBehaviour<Button>();
        button.Target = cushionImage;
        seat.catButton = button;
        seat.goGuide = o.Rect;
        head.SetActive(false);
        return seat;
    }

    /// <summary>
    /// FloorNumber is given the text row together with the number, where Speak would carry the row
    /// alone.
    /// </summary>
    static SceneObject Sign(int number)
    {
        var label = Label("Floor " + number, TextSize.Caption, 220, Palette.Ink);
        var words = label.AddBehaviour<FloorNumber>();
        (words.TextId, words.Number) = (FloorTextId, number);
        var sign = Node("Sign", new Vector2(240, 64), label.At(new Vector2(0.5f, 0.5f))).At(new Vector2(1, 1), new Vector2(-24, -44));
        var image = sign.AddBehaviour<Image>();
        image.Sprite = KitArt.Pill();
        image.Type = ImageType.Sliced;
        image.Color = Palette.DeepViolet.WithAlpha(0.85f);
        image.RaycastTarget = false;
        return sign;
    }

    // The cover of a locked floor: it takes every tap, so nothing under it can be bought early.
    static SceneObject Cover(CatHouseFloor floor)
    {
        var cover = Node("Lock", default);
        cover.Rect!.Fill();
        var veil = cover.AddBehaviour<Image>();
        veil.Color = Palette.Night.WithAlpha(0.82f);
        var words = Label("Collect 0 stars to unlock", TextSize.Body, 760, Palette.Ink);
        // The floor gets the text itself, so that the star count in it can be written at run time.
        floor.lockText = words.TextOf();
        var back = Node("Bar", new Vector2(640, 48));
        var backImage = back.AddBehaviour<Image>();
        backImage.Sprite = KitArt.Pill();
        backImage.Type = ImageType.Sliced;
        backImage.Color = Palette.Shade;
        // Progress is shown by how much of the image is filled from the left, not by resizing it.
        // The 6 unit inset leaves a bar 628 wide, so half full covers 314.
        var fill = Node("Fill", default);
        fill.Rect!.Fill(left: 6, right: 6, top: 6, bottom: 6);
        var fillImage = fill.AddBehaviour<Image>();
        fillImage.Sprite = KitArt.Pill();
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillOrigin = FillOrigin.Left;
        fillImage.Color = Palette.Mint;
        floor.fallImage = fillImage;
        // The star is 84 wide and moved left by half of that, so it is centred on the bar's left
        // end and covers the start of the fill.
        Adopt(back, [fill, Icon(Icons.Star, 84).At(new Vector2(0, 0.5f), new Vector2(-42, 0))]);
        Adopt(cover,
        [
            Glow(360, Palette.Pink.WithAlpha(0.3f)).At(new Vector2(0.5f, 0.5f), new Vector2(0, 110)),
            Icon(Icons.Lock, 150).At(new Vector2(0.5f, 0.5f), new Vector2(0, 110)),
            words.At(new Vector2(0.5f, 0.5f), new Vector2(0, -20)),
            back.At(new Vector2(0.5f, 0.5f), new Vector2(0, -110)),
        ]);
        // The cover is left active, so a floor is locked as built until goLock is switched off.
        floor.goLock = cover;
        return cover;
    }
}
