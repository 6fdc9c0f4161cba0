/*
 * Gives a thought cloud a random picture whenever it is enabled, and turns a tap into a trip to
 * the matching place. GoTo checks that the player may leave, travels, plays a sound, reports the
 * tap and then removes the clouds. WhereToGo alone decides the route; the picture only adds to the
 * reported name.
 */
namespace Miso.Game;

/// <summary>A thought cloud's picture and the short cut that a tap on it takes.</summary>
public sealed class CloudPanel : Behaviour
{
    /// <summary>Where the panel stands within its cloud.</summary>
    public static readonly Vector2 Offset = new(-246, 76);

    public required IReadOnlyList<Picture> SprtToSet { get; init; }
    public required Image ImgToset { get; init; }
    public required States WhereToGo { get; init; }
    public string AdOnName { get; private set; } = "";

    static MainManager Hub => MainManager.instance;
    static RoomManager Home => Hub.RoomMng;

    public void GoTo()
    {
        if (!UIManager.IsFree || Scenes.Count != 1) return;
        Travel();
        Home.PlayUI(UiSound.Bubble);
        // Must come before CloseCloud, which destroys the cloud whose node name is reported here.
        Ads.Flurry2("ClickOnCloud", Node.Parent!.Name + AdOnName);
        CloseCloud();
    }

    public void CloseCloud() => Hub.CloudsMng.RemoveClouds();

    protected override void OnEnable()
    {
        // A picture named X gives the suffix "-X". With an empty list the image and the suffix
        // stay as they are.
        if (SprtToSet.Count > 0) AdOnName = $"-{(ImgToset.Picture = Rng.Pick(SprtToSet)).Name}";
        Node.XY = Offset;
    }

    void Travel()
    {
        switch (WhereToGo)
        {
            case States.Kitchen:
                Home.GoToRoom(Rooms.Kitchen);
                Hub.FoodMng.EDSuper(true);
                break;
            case States.WC:
                Home.GoToRoom(Rooms.Bathroom);
                Home.GoToToilet(true);
                break;
            case States.Bathroom:
                Home.GoToRoom(Rooms.Bathroom);
                Home.GoToBathroom(true);
                break;
            case States.Sleep:
                Home.GoToBed();
                break;
            case States.Injury:
                Home.GoToDoctorChoice(true);
                break;
            case States.Prank:
                Home.GoToRoom(Rooms.Living);
                Hub.UiMng.EDPunchPanel(true);
                break;
            case States.MiniGame:
                Hub.UiMng.CallMiniGame();
                break;
            case States.Stickers:
                Home.GoToRoom(Rooms.Living);
                Home.GoToStickers(true);
                break;
            // Basketball, Football, Cup and Gym start from the globe. IsFree is asked again after
            // the room change; if it is false by then, the trip ends at the globe.
            default:
                Home.GoToRoom(Rooms.Globe);
                if (UIManager.IsFree) Outing.To(WhereToGo);
                break;
        }
    }
}
