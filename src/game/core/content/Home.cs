namespace Miso.Game;

/// <summary>The home while it is being built: its managers, and the places where features put their things.</summary>
public sealed class Home
{
    public static readonly Vector3 Viewpoint = new(0, 3.3f, 8.2f), Focus = new(0, 2.15f, 0);

    const float RailGap = 8, RailX = 228, RailTop = 372, DockY = -308;

    static readonly string[] RoomNames = ["LivingRoom", "Kitchen", "Bathroom", "Bedroom", "Map", "Wardrobe"];

    readonly List<(int Room, Rail Rail, Node Button)> buttons = [];
    readonly Dictionary<(int Room, Rail Rail), Node> rails = [];

    public Home()
    {
        var needs = new NeedButtons();
        var bed = new BedView();
        Rooms = new RoomManager { Rooms = [.. RoomNames.Select(EmptyRoom)], Character = Pet.Manager, Bed = bed, HUDCase = needs.Bar };
        Rooms.Rooms[Game.Rooms.Kitchen].RoomObj.Position = CatPlacements.KitchenFloor;
        Rooms.Bttns = needs.Wire(Rooms);
        Ui = new UIManager { UI = new Node("UI", Controls, Panels), CaseForUI = Panels, DeepLink = new DeepLinkReward() };
        Hub = new MainManager
        {
            RoomMng = Rooms,
            ValueMng = new ValueManager { Values = needs.Values },
            UiMng = Ui,
            CharMng = Pet.Manager,
            CamControl = new CameraControl { Cam = new Camera { Order = Layers.World, FieldOfView = 56 }, Zoomed = 50, Unzoomed = 62, Viewpoint = Viewpoint },
            CloudsMng = ThoughtClouds.Build(),
        };
        Controls.With(Rooms.Rooms.Select(room => room.CanvasRoom)).With(Hub.CloudsMng.CaseForClouds, needs.Bar);
        World.With(Rooms.Rooms.Select(room => room.RoomObj));
    }

    public Pet Pet { get; } = new();
    public CoinManager Coins { get; } = new();
    public MainManager Hub { get; }
    public RoomManager Rooms { get; }
    public UIManager Ui { get; }

    /// <summary>3D things of no one room. Those of a room go under its <see cref="Room.RoomObj"/>.</summary>
    public Node World { get; } = new("World");

    /// <summary>Controls of no one room. Those of a room go under its <see cref="Room.ListOfCanvas"/>.</summary>
    public Node Controls { get; } = Canvas.Of("Controls", Layers.Room);

    public Node Panels { get; } = Canvas.Of("Panels", Layers.Panels);

    /// <summary>For managers that must start before the room manager chooses the first room.</summary>
    public Node EarlyManagers { get; } = new("EarlyManagers");

    /// <summary>For managers that start after the rooms, the interface and the bridge, and for canvases that must not hide with the interface.</summary>
    public Node LateManagers { get; } = new("LateManagers");

    /// <summary>Queues a button on one of a room's rails, which closes up around those that are hidden. About 68 pixels suit a side, 80 the dock.</summary>
    public Node AddButton(int room, Rail rail, Node button)
    {
        buttons.Add((room, rail, button));
        return button;
    }

    /// <summary>The node that will hold all the buttons of a rail, whenever they are queued.</summary>
    public Node RailOf(int room, Rail rail) =>
        rails.TryGetValue((room, rail), out var holder) ? holder : rails[(room, rail)] = Rooms.Rooms[room].ListOfCanvas[0].Add(new Node("Rail"), index: 0);

    public IEnumerable<Node> ButtonsOn(int room, Rail rail) => buttons.Where(entry => entry.Room == room && entry.Rail == rail).Select(entry => entry.Button);

    /// <summary>The tree's order is the order of waking and starting.</summary>
    public Node Assemble()
    {
        foreach (var rail in buttons.GroupBy(entry => (entry.Room, entry.Rail), entry => entry.Button))
        {
            RailOf(rail.Key.Room, rail.Key.Rail).Add(Line(rail.Key.Rail, rail));
        }
        return new Node(SceneNames.Main,
            new Node("Hub", Hub),
            SoundRig.Manager(),
            Hud.ForHome(Coins, Rooms.HUDCase),
            new Node("Needs", new PrefsSave(), Hub.ValueMng, new TimeManager(), new KeepScreenOn()),
            new Node("Camera", Hub.CamControl.Cam, Hub.CamControl).At(Viewpoint).Facing(Focus),
            Pet.Node,
            EarlyManagers,
            World,
            Ui.UI,
            new Node("Navigation", Hub.CloudsMng, Rooms.Bed, Rooms, Ui.DeepLink, Ui, new BridgeRestart()),
            LateManagers);
    }

    static Room EmptyRoom(string name)
    {
        Node[] controls = [new Node("Normal").Sized(Layout.Size), new Node("Decorating").Sized(Layout.Size).Hidden()];
        var canvas = new Node($"{name}Controls", controls).Sized(Layout.Size).Hidden();
        return new() { RoomObj = new Node(name).Hidden(), CanvasRoom = canvas, ListOfCanvas = controls };
    }

    // The right rail starts one place lower, beneath the settings button.
    static Node Line(Rail rail, IEnumerable<Node> items) => (rail switch
    {
        Rail.Left => Kit.Column(RailGap, items).FromItsStart().At(-RailX, RailTop),
        Rail.Right => Kit.Column(RailGap, items).FromItsStart().At(RailX, RailTop - Hud.SettingsSize + 6),
        _ => Kit.Row(2 * RailGap, items).At(0, DockY),
    }).ClosingGaps().Named($"{rail}Rail");
}
