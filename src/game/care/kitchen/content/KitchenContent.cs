/*
 * Builds the kitchen's nodes around one FoodManager and hangs them in the room. AddTo is the way
 * in: it makes the manager first, since the plates, arrows and market button all call it, and the
 * supermarket last, since that reads the manager's foods. Full and plain plates are handed over as
 * functions for the manager to call, while the free plate is built once here.
 */
namespace Miso.Game;

/// <summary>Lays the kitchen's table: the plates, their arrows, the way to the supermarket and the cat's mouth.</summary>
static class KitchenContent
{
    /// <summary>A food moves in units of this many pixels.</summary>
    const float FoodUnit = 32;

    /// <summary>
    /// FoodSize counts in food units, so a food measures 4.4 * 32 = 140.8 pixels before its resting
    /// scale.
    /// </summary>
    const float FoodSize = 4.4f, RowDepth = 6.3f, ArrowX = 214, ArrowY = -268;
    /// <summary>
    /// Drawn from low to high: plate 10, its shadow 11, badge 20, food 30. A food thus passes over
    /// the plates and badges as it is dragged.
    /// </summary>
    const int PlateOrder = 10, BadgeOrder = 20, FoodOrder = 30;

    public static void AddTo(Home home)
    {
        var room = home.Rooms.Rooms[Rooms.Kitchen];
        var kitchen = home.Hub.FoodMng = new FoodManager { FoodCollection = FoodCatalogue.Build(), FoodHold = FoodPlate, Plate = () => Plate(new()) };
        // Cannot join the initializer above, because FreePlate wires its button to the finished
        // manager and also sets FoodWatchVideoButton on it.
        kitchen.FreePlate = FreePlate(kitchen);
        var row = room.RoomObj.Add(ScreenPlane.Of("Plates", Home.Viewpoint, Home.Focus, new(0, -170), RowDepth, kitchen, kitchen.FreePlate.Node));

        kitchen.ArrowsBttns = [Arrow(Glyphs.Left).Calls(kitchen.Arrows, true).At(-ArrowX, ArrowY),
            Arrow(Glyphs.Right).Calls(kitchen.Arrows, false).At(ArrowX, ArrowY)];
        room.ListOfCanvas[0].With(kitchen.ArrowsBttns);
        kitchen.SuperBttn = home.AddButton(Rooms.Kitchen, Rail.Dock, Kit.Button("MARKET_GO", Palette.Leaf, Icons.Cart, 210).Calls(kitchen.EDSuper, true));
        room.ListDisableLovePotion.AddRange(row, room.CanvasRoom);

        // Deep, since a food is carried well in front of the face.
        var mouth = new BoxCollider { Size = new(0.3f, 0.4f, 3), Offset = new(0, 0, 1), IsTrigger = true };
        kitchen.Mouth = room.RoomObj.Add(new Node(DragFood.Mouth, mouth).At(0, 2.3f, 0.9f));
        home.LateManagers.Add(SupermarketContent.Build(kitchen));
    }

    /// <summary>A potion as it stands on its plate.</summary>
    public static Node Glittering(Picture potion) =>
        new Node("Potion", Image.Of(potion, FoodSize), Effects.Emitter(Effects.Twinkle(90, 100)).Scaled(1 / FoodUnit)).Layered(FoodOrder);

    /// <summary>
    /// Shared by both arrows; the caller adds the direction, true for left and false for right.
    /// </summary>
    static Node Arrow(Picture glyph) => Kit.RoundButton(glyph, Palette.Orange, 64);

    static FoodHolder Plate(FoodHolder holder, string name = "Plate") =>
        new Node(name, Image.Of(Art.Picture("market#plate")).Layered(PlateOrder)).Attach(holder);

    /// <summary>
    /// Makes a new drag, shadow and count at each call, so no two plates share them.
    /// </summary>
    static FoodHolder FoodPlate()
    {
        var shadow = new Node("Shadow", new Image(Specks.GroundShadow) { Stretch = true, SortOrder = PlateOrder + 1 }).Sized(3.2f, 0.9f);
        var drag = new DragFood { Shadow = shadow };
        var food = new Node("Food", new Image { SortOrder = FoodOrder }, drag, new SphereCollider { Radius = 1, IsTrigger = true })
            .Sized(FoodSize, FoodSize).InReach().At(0, 1.45f, 0.2f).Scaled(DragFood.RestingScale);
        // The badge sits outside the holder and is placed in pixels, while the shadow inside it
        // counts in food units: 3.2 * 32 = 102.4 pixels wide.
        var badge = Gauges.Badge(out var count, Palette.Teal).At(58, 2).Layered(BadgeOrder);
        var plate = Plate(new() { Food = drag, CountText = count });
        plate.Node.With(badge, new Node("Holder", shadow, food).Scaled(FoodUnit));
        return plate;
    }

    static FoodHolder FreePlate(FoodManager kitchen)
    {
        kitchen.FoodWatchVideoButton = Kit.Icon(Icons.Video, 52);
        var sign = new Node("Sign", Kit.Surface("Plus", Surfaces.Candy(new(38), Palette.Leaf, 19)).With(Kit.Icon(Glyphs.Plus, 22).At(0, 2)),
            kitchen.FoodWatchVideoButton);
        var cloche = Image.Of(Art.Picture("market#cloche")).With(sign.At(0, -10).Pulsing(0.08f));
        var plate = Plate(new(), "WW");
        plate.Node.Add(Kit.Pressable(cloche).Calls(kitchen.WatchVideoPlate).InReach().At(0, 36).Layered(BadgeOrder));
        return plate;
    }
}
