namespace Miso.Game;

/// <summary>The close view of the bed: its set, its controls and the night that falls on the home.</summary>
static class BedViewContent
{
    static readonly ParticleStyle SleepMarks = new(Specks.Snore)
    { Rate = 1.2f, Size = (34, 42), Speed = (60, 70), Heading = (115, 130), Growth = 2.2f, Life = (3, 3.4f), Sway = 10 };

    public static void AddTo(Home home)
    {
        var (bed, room) = (home.Rooms.Bed, home.Rooms.Rooms[Rooms.Bedroom]);
        bed.BedroomCases = [room.RoomObj.Add(new Node("Floor view")), room.RoomObj.Add(new Node("Bed view").Hidden())];
        bed.BedroomUICases = [room.ListOfCanvas[0], room.CanvasRoom.Add(Controls(home.Rooms).Hidden())];
        bed.NightMode = home.Controls.Add(Night().Hidden(), index: 0);
        bed.CloudBedroom = room.CanvasRoom.Add(Dream(bed).Hidden()).Get<Animator>();
    }

    static Node Controls(RoomManager rooms)
    {
        Node[] faces = [Kit.Icon(Icons.Moon, 70), Kit.Icon(Icons.Sun, 70).Hidden()];
        var toggle = Kit.Pill(Palette.Navy, 104, 104, faces).Calls(rooms.ToggleSleep);
        var back = Kit.BackButton().Calls(rooms.GoToBedroomInside, false);
        (rooms.Bed.Toggle, rooms.Bed.ListOfImgToggles, rooms.Bed.BackInsideBttn) = (toggle.Get<Button>(), faces, back);
        return new Node("Bed controls", toggle.At(0, -280), back.At(-222, 428));
    }

    static Node Night() => Image.Of(Palette.Navy.Edge.Faded(0.55f), Layout.Size).Named("Night").With(Effects.Emitter(SleepMarks).At(130, -200));

    static Node Dream(BedView bed)
    {
        var gone = Pose.Scale("", 0);
        var close = Kit.CloseButton().Calls(bed.DirectCloseCloud).At(112, 92);
        var cloud = Image.Of(Art.Picture("cat-thoughts#cloud"), 290).With(AdvertSpots.SleepCloud().At(4, 30), close);
        var banner = AdvertSpots.Rotating(AdvertUnits.Bed, out var holder);
        bed.NativeHolderInside = bed.BedroomUICases[1].Attach(holder);
        return new Node("Dream", banner.At(0, 112), cloud.At(116, -70)).At(0, 300)
            .With(new Animator(new Clip("Enter").Key(0, gone).Key(0.5f, Pose.Rest, Ease.OutBack), new Clip("Exit").Key(0.4f, gone, Ease.InBack)));
    }
}
