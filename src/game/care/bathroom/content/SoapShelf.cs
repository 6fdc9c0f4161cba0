/*
 * Holds the catalogue of soaps and builds the shelf that offers them. Build makes one holder for
 * each soap, gives the list to the bathroom manager and hangs the same holders' nodes on the
 * shelf. The shelf is a plane that counts in pixels, and the soaps' node enlarges that to units of
 * 32. Each holder carries its soap's catalogue index, which differs from its place in the row.
 */
namespace Miso.Game;

/// <summary>The soaps, and the shelf in front of the bath on which they stand.</summary>
static class SoapShelf
{
    /// <summary>The soaps move in units of this many pixels.</summary>
    const float Unit = 32;

    /// <summary>
    /// Depth is the shelf's distance from the camera, and Reach is in soap units. Layered counts
    /// upwards from the order it is given, so the gaps of ten leave room for a tag of several
    /// visuals beneath the soaps.
    /// </summary>
    const float Depth = 6.2f, Size = 3.7f, Reach = 26;
    const int ShelfOrder = 10, TagOrder = 20, SoapOrder = 30;

    static readonly AnimatorSet Wobble = new(
        new Clip("Play").Lasts(2.5f).Shake(0, 0.7f, Pose.Turn("", 7) + Pose.Scale("", 1.05f, 0.95f), 3).Loop(),
        new Clip("None").Key(0.1f, Pose.Scale("", 0.9f)));

    /// <summary>
    /// A soap's place here is the index by which holders, controls and purchases know it, so
    /// reordering changes what each index means.
    /// </summary>
    public static readonly SoapScriptable Catalogue = new(
        Soap("milk", 0, 0xffffff), Soap("strawberry", 80, 0xffd0e6), Soap("lemon", 150, 0xfff09a),
        Soap("mint", 250, 0xb0f5d4), Soap("ocean", 400, 0xa4dcff), Soap("lavender", 600, 0xe2ceff));

    public static Node Build(BathroomManager bath, Camera camera)
    {
        // The free soap starts in the middle of the three that show.
        int count = Catalogue.SoapList.Count;
        // With six soaps the places run from 4 to 9 and the remainders give 4, 5, 0, 1, 2, 3, so
        // soap 0 stands third.
        bath.ListofSoap = [.. Enumerable.Range(count - 2, count).Select(place => Holder(bath, camera, place % count))];
        return ScreenPlane.Of("Shelf", BathScene.Viewpoint, BathScene.Focus, new(0, -352), Depth,
            Image.Of(Art.Picture("bath#shelf")).At(0, -84).Layered(ShelfOrder),
            new Node("Soaps", bath.ListofSoap.Select(holder => holder.Node)).At(0, 0, 2).Scaled(Unit));
    }

    static Soap Soap(string name, int price, Colour foam)
    {
        var picture = Art.Picture($"soaps#{name}");
        // The picture is shared, but each call of the factory makes a new image.
        return new(() => Image.Of(picture, Size).Layered(SoapOrder), picture, price, foam);
    }

    static SoapHolder Holder(BathroomManager bath, Camera camera, int index)
    {
        var soap = Catalogue.SoapList[index];
        var sources = SoundSources.Pool(2);
        sources[0].Clip = Sfx.Scrub;
        var control = new SoapControl { CountInList = index, Cam = camera, RotationSave = new Node("Aim"), Anim = new Animator(Wobble), AudioSrcs = sources };
        // The box runs from the soap's own plane to 26 units away from the camera, so a flat soap
        // can overlap what lies behind it on the screen.
        var reach = new BoxCollider { Size = new(2.4f, 2.2f, Reach), Offset = new(0, 0, -Reach / 2), IsTrigger = true };
        // The animator sits on the picture, so the wobble leaves the bar and its collider still.
        // Sized must come before InReach, which takes the touch box from the node's size.
        var bar = new Node(SoapControl.NodeName, control, reach, soap.SoapPrefab().With(control.Anim)).With(sources).Sized(Size, Size).InReach();
        var holder = new SoapHolder { CountBuy = index, SoapControl = control };
        // The tag is laid out in pixels, which is why it is scaled by 1 / Unit below.
        var tag = Kit.PriceButton(Icons.Coin, soap.Price, width: 124, height: 56).Calls($"{nameof(holder.ClickBuy)}({index})", holder.ClickBuy);
        holder.Bttns = [tag.InReach().At(0, -2.7f).Scaled(1 / Unit).Layered(TagOrder),
            new Node("Offer").Sized(Size, Size).InReach().Calls(bath.ClickOnSoap, index)];
        return new Node("Holder", new Node("Place", bar, control.RotationSave).With(holder.Bttns)).Attach(holder);
    }
}
