/*
 * Builds the home's CloudsManager out of factories instead of finished nodes, so a cloud comes
 * into being only when its function is called. Pressing a cloud calls GoTo on its CloudPanel,
 * which carries the state to go to.
 */
namespace Miso.Game;

/// <summary>The thought clouds: a picture for everything that the cat can wish for.</summary>
public static class ThoughtClouds
{
    /// <summary>Up and to the right of the cat's head.</summary>
    static readonly Vector2 Place = new(108, 296);

    /// <summary>
    /// Named because both stand in HappinesClouds and again in OtherClouds.
    /// </summary>
    static readonly Func<Node> Games = Cloud("CloudMiniGame", States.MiniGame, Icons.Gamepad), Prank = Cloud("CloudPrank", States.Prank, Icons.Mask);
    static readonly Func<Node> Stickers = Cloud("CloudStickers", States.Stickers, Icons.Album, Icons.Cards);

    /// <summary>
    /// Serves as MapClouds and as the tail of OtherClouds, so an outing added here turns up in
    /// both.
    /// </summary>
    static readonly Func<Node>[] Outings =
    [
        Cloud("CloudBasketball", States.Basketball, Art.Picture("cat-thoughts#basketball")),
        Cloud("CloudGym", States.Gym, Icons.Dumbbell),
        Cloud("CloudFootball", States.Football, Art.Picture("cat-thoughts#football")),
        Cloud("CloudCup", States.Cup, Art.Picture("cat-thoughts#cups")),
    ];

    public static CloudsManager Build() => new()
    {
        CaseForClouds = new Node("Clouds"),
        ListOfClouds =
        [
            Cloud("CloudInjury", States.Injury, Icons.Doctor, Icons.Plaster),
            Cloud("CloudToilet", States.WC, Icons.Toilet),
            Cloud("CloudFood", States.Kitchen, Icons.Bowl, Icons.Fish),
            Cloud("CloudSleep", States.Sleep, Icons.Bed, Icons.Moon),
            Cloud("CloudBath", States.Bathroom, Icons.Bath, Icons.Soap),
        ],
        MapClouds = Outings,
        HappinesClouds = [Games, Prank],
        OtherClouds = [Games, Prank, Stickers, .. Outings],
        PositionsCaseForClouds = [Place - CloudPanel.Offset, Place - CloudPanel.Offset],
    };

    /// <summary>
    /// The arguments are captured now, but the nodes are made at each call, so two calls never
    /// share a panel. The button starts at scale 0, waits 0.25 s and grows for 0.45 s, reaching
    /// full size after 0.7 s. The bobbing sits on the outer node, where it can't clash with that
    /// scaling.
    /// </summary>
    static Func<Node> Cloud(string name, States destination, params Picture[] icons) => () =>
    {
        var panel = new CloudPanel { WhereToGo = destination, SprtToSet = icons, ImgToset = new Image() };
        var looks = Image.Of(Art.Picture("cat-thoughts#cloud")).With(new Node("Wish", panel.ImgToset).Sized(66, 66).At(4, 16).Swaying(5, 2.4f));
        var button = Kit.Pressable(looks).Named("Cloud").Calls(panel.GoTo).With(panel).Scaled(0);
        button.ScaleTo(1, 0.45f).Delayed(0.25f).Eased(Ease.OutBack);
        return new Node(name, button).Bobbing(4, 2.6f);
    };
}
