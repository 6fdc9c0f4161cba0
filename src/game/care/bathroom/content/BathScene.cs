/*
 * Puts the bath scene together and wires its controls to a new BathroomManager. Build's order
 * matters: the camera comes first because shower and shelf are built with it, then foam and shower
 * because the manager requires them, then the shelf, thermometer and panel, which take the
 * manager. Thermometer and SoapPanel also fill in members that the manager reads later, so neither
 * can be left out.
 */
namespace Miso.Game;

/// <summary>The bath from close by: the player's own tub between shower curtains, with the shower above and the soaps before it.</summary>
static class BathScene
{
    public const float WaterLevel = 1.3f;
    public static readonly Vector3 Viewpoint = new(0, 3.9f, 9.4f), Focus = new(0, 2.3f, 0);

    /// <summary>
    /// At 1.6 a second, with lives of 3.5 to 5 seconds, about six to eight bubbles are in the air
    /// at a time.
    /// </summary>
    static readonly ParticleStyle Drifting = new(Specks.Bubble)
    { Rate = 1.6f, Area = new(1.7f, 0, 0.3f), Size = (0.18f, 0.45f), Speed = (0.4f, 0.8f), Heading = (70, 110), Life = (3.5f, 5), Sway = 0.18f };

    public static Node Build()
    {
        var camera = Pet.ActivityCamera(Palette.Ice).At(Viewpoint).Facing(Focus);
        var (foam, shower) = (FoamOnTheCat.Build(), new ShowerRig(camera.Get<Camera>()));
        var bath = new BathroomManager
        {
            SoapAsset = SoapShelf.Catalogue,
            ListOfBubbles = [.. foam.Beneath<Bubble>()],
            Shower = shower.Control,
            CanvasTransform = new Node("Coins"),
        };
        var shelf = SoapShelf.Build(bath, camera.Get<Camera>());
        Node[] extras =
        [
            Thermometer(bath).At(-226, 70),
            Kit.RoundButton(Glyphs.Left, Palette.Teal, 60).Calls(bath.LRSoaps, true).At(-234, -366),
            Kit.RoundButton(Glyphs.Right, Palette.Teal, 60).Calls(bath.LRSoaps, false).At(234, -366),
            Kit.BackButton().Calls(bath.Close).At(-222, 428),
        ];
        // The shelf has to be built by now, since ListofSoap is read here. What gets hidden is the
        // holder's first child, as SoapHolder.Step switches the holder's own node on and off and
        // would bring it back.
        bath.DisableAssets = new([.. extras, .. bath.ListofSoap.Where(holder => holder.CountBuy > 0).Select(holder => holder.Node.Children[0])]);
        return new Node(SceneNames.Bathroom, bath, camera, Set(), foam, shower.Node, shelf,
            Canvas.Of("Controls", Layers.ActivityControls, bath.CanvasTransform, shower.Control.WaterEffUI, shower.Control.FrozenUI.Node).With(extras)
                .With(SoapPanel(bath)));
    }

    static Node Set() => new("Set",
        ChosenItem.Of(Rooms.Bathroom, "wall").At(0, 0, -2.6f).Scaled(1.5f),
        ChosenItem.Of(Rooms.Bathroom, "floor").At(0, 0, 1.4f),
        ChosenItem.Of(Rooms.Bathroom, "bath", item => Baths.Tubs[item.NameOfAsset].Model("Tub")).Scaled(1.65f, 1.1f, 1.6f),
        Flats.RoundShadow(4.8f, 3.2f),
        Flats.Hanging("bath#porthole").At(0, 5.5f, -2.55f),
        Flats.Hanging("bath#curtain").At(-2.35f, 4.2f, -1.6f),
        Flats.Hanging("bath#curtain").At(2.35f, 4.2f, -1.6f).Scaled(-1, 1),
        FoamOnTheCat.Suds.Model("Suds").At(0, WaterLevel).Bobbing(0.015f, 2.2f),
        new Node("Float", Props.Duck().Turned(0, -25, 0).Scaled(0.85f)).At(1.25f, WaterLevel - 0.05f, 0.45f).Bobbing(0.03f, 1.7f).Swaying(5, 2.3f),
        Effects.Emitter(Drifting).At(0, WaterLevel, 0.4f));

    static Node Thermometer(BathroomManager bath)
    {
        var handle = Kit.Surface("Handle", Surfaces.Candy(new(56), Palette.Snow, 28)).With(Kit.Icon(Icons.Drop, 34).At(0, 2));
        // Starts in the middle of the warm band; below 1 is cold, and from 2 up is hot. The value
        // is set before the handler is attached, so Temp first gets it in GetOnStart.
        bath.TempSlider = new Slider { Max = 3, Value = 1.5f, Handle = handle };
        bath.TempSlider.Changed += _ => bath.SetTemp();
        return new Node("Temperature", Image.Of(Art.Picture("bath#thermometer")), Kit.Icon(Icons.Flame, 52).At(0, 156),
            Kit.Icon(Icons.Snowflake, 52).At(0, -156),
            bath.TempSlider, handle).Sized(64, 260);
    }

    static Node SoapPanel(BathroomManager bath)
    {
        var picture = new Node("Picture", bath.ImgToSet = new Image()).Sized(170, 170);
        var panel = Kit.Panel("SoapPanel", new PanelLook("BATH_NEW_SOAP") { Hue = Palette.Sky, Close = Kit.CloseButton().Calls(bath.EDSoapPanel, false) },
            Kit.Space(200, 190).With(Effects.Rays(280, Palette.Ice), picture.Swaying()),
            Kit.Text("BATH_SOAP_TEXT"),
            Kit.PriceButton(Icons.Coin, out var price, width: 210, height: 76).Calls(bath.BuySoap));
        (bath.SoapPanel, bath.PriceToSet) = (panel.Get<Animator>(), price);
        // Hidden from the start, because PanelEnabled goes by the node, and ClickOnSoap ignores
        // clicks while it is true.
        return panel.Hidden();
    }
}
