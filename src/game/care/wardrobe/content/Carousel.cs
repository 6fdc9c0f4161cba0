/*
 * Builds the card on which catalogue items are stepped through, and ties it to a ChangeItems
 * component. Build gives that component the nodes it has to update and points the buttons at its
 * methods; its Stepped and Taken events come back here as springs and confetti.
 */
namespace Miso.Game;

/// <summary>The carousel's card: arrows, the item's picture and name, and its one action.</summary>
public static class Carousel
{
    public const float Y = -286;

    const float ActionWidth = 216, ActionHeight = 64, ActionX = 62, ActionY = -24;

    /// <summary>Hidden until a class is opened.</summary>
    public static Node Build()
    {
        var carousel = new ChangeItems();
        var icon = new Node("Icon", carousel.Icon = new Image()).Sized(100, 100);
        var name = Kit.Text("DECOR_PICK", Kit.Inked(25), 224);
        carousel.NameOfAsset = name.Get<tx_LOC>();
        carousel.InUse = Kit.Row(6, Kit.Icon(Icons.Done, 40), Kit.Text("DECOR_IN_USE", new TextStyle(24, Palette.Leaf.Edge), 130));
        // The three buttons and the in-use mark are piled on one spot below, so they are
        // alternatives: two shown at once would cover each other.
        carousel.ListOfButtons =
        [
            Kit.Button("DECOR_CHOOSE", Palette.Sky, Glyphs.Check, ActionWidth, ActionHeight).Calls(carousel.Select),
            BuyButton(carousel),
            Kit.Button("DECOR_IN_ALBUM", Palette.Violet, Icons.Lock, ActionWidth, ActionHeight).Calls(carousel.ClickLocked),
        ];
        var card = Kit.Card(372, 144).With(
            new Shield(),
            Kit.Well(116, 116).With(icon).At(-116, 2),
            name.At(ActionX, 40),
            Kit.Pile([.. carousel.ListOfButtons, carousel.InUse]).At(ActionX, ActionY));
        carousel.Stepped += () => Spring(icon);
        carousel.Stepped += SpringFurniture;
        carousel.Taken += () => Effects.Burst(Effects.Confetti, card, new(0, 60, 0));
        // Rise finds its target by the name Sheet, and DecorControls fetches the EventCalls from
        // this node, so both must stay. The arrows pass 0 for left and 1 for right.
        return new Node("Carousel", carousel, new EventCalls(), new Animator(Rise()), new Node("Sheet",
            card,
            RentalContent.Control(carousel).At(ActionX, 104),
            Kit.RoundButton(Glyphs.Left, Palette.Coral).Calls(carousel.LR, 0).At(-226, 0),
            Kit.RoundButton(Glyphs.Right, Palette.Coral).Calls(carousel.LR, 1).At(226, 0))).At(0, Y).Hidden();
    }

    static Node BuyButton(ChangeItems carousel)
    {
        carousel.CoinDiamond = [Kit.Icon(Icons.Coin, 42), Kit.Icon(Icons.Diamond, 42)];
        var price = Kit.Number(out var label, 30, 100);
        label.Style = Kit.Outlined(30, Palette.Leaf.Deep);
        carousel.PriceOfAsset = label;
        return Kit.Pill(Palette.Leaf, ActionWidth, ActionHeight, Kit.Row(2, Kit.Pile(carousel.CoinDiamond), price)).Calls(carousel.Buy);
    }

    static Clip Rise() => new Clip("Enter").Key(0, Pose.Scale("Sheet", 0.7f) + Pose.Move("Sheet", 0, -50)).Key(0.25f, Pose.Rest, Ease.OutBack);

    /// <summary>
    /// Springs what stands at the first anchor of the open class. The wardrobe is left out, as its
    /// items go on the cat instead of standing in a room.
    /// </summary>
    static void SpringFurniture()
    {
        if (RoomManager.CurrentRoom == Rooms.Wardrobe) return;
        var anchor = MainManager.instance.RoomMng.Rooms[RoomManager.CurrentRoom].CreatePoint[ChangeItems.ClassCount].Points[0];

        // Walls and floors must keep covering the screen.
        if (!anchor.Beneath<Image>().Any(image => image.Solid)) Spring(anchor.Children[0]);
    }

    /// <summary>
    /// Running tweens are dropped first, so that quick steps start again from 0.75 instead of
    /// competing. The node ends at scale 1, whatever scale it had before.
    /// </summary>
    static void Spring(Node node) => node.CancelTweens().Scaled(0.75f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
}
