namespace Miso.Game;

/// <summary>The close view of the bed: its controls, the cat's dream and the night that falls on the home.</summary>
static class BedViewContent
{
    const float ControlsY = -278;
    static readonly Pose Gone = Pose.Scale("", 0);
    static readonly AnimatorSet Popping = new(new Clip("Enter").Key(0, Gone).Key(0.5f, Pose.Rest, Ease.OutBack), new Clip("Exit").Key(0.4f, Gone, Ease.InBack));

    static readonly ParticleStyle SleepMarks = new(Specks.Snore)
    { Rate = 1.2f, Size = (34, 42), Speed = (60, 70), Heading = (115, 130), Growth = 2.2f, Life = (3, 3.4f), Sway = 10 };

    public static void AddTo(Home home)
    {
        var (bed, room) = (home.Rooms.Bed, home.Rooms.Rooms[Rooms.Bedroom]);
        bed.BedroomCases = [room.RoomObj.Add(new Node("Floor view")), room.RoomObj.Add(BedSet.Build().Hidden())];
        bed.BedroomUICases = [room.ListOfCanvas[0], room.CanvasRoom.Add(Controls(home.Rooms).Hidden())];
        bed.NightMode = home.Controls.Add(Night().Hidden(), index: 0);
        bed.CloudBedroom = room.CanvasRoom.Add(Dream(bed).Hidden()).Get<Animator>();
    }

    static Node Controls(RoomManager rooms)
    {
        var bed = rooms.Bed;
        Node[] faces = [Kit.Icon(Icons.Moon, 70).Swaying(8), Kit.Icon(Icons.Sun, 70).Spinning(-15).Hidden()];
        var toggle = Kit.Pill(Palette.Navy, 104, 104, faces).Calls(rooms.ToggleSleep);
        var back = Kit.BackButton().Calls(rooms.GoToBedroomInside, false);
        (bed.Toggle, bed.ListOfImgToggles, bed.BackInsideBttn) = (toggle.Get<Button>(), faces, back);
        (bed.ClockBedroom, bed.SkipSleepPanelCntrl) = (Clock().Hidden(), SkipPanel().Hidden().Get<SkipSleepPanelControl>());
        return new Node("Bed controls", toggle.At(0, ControlsY), back.At(-222, 428), bed.ClockBedroom.At(-176, ControlsY + 22),
            bed.SkipSleepPanelCntrl.Node.At(166, ControlsY + 14));
    }

    static Node Clock()
    {
        var hand = Image.Of(Art.Picture("bed-view#hand"));
        Node time = Kit.Number(out var text, 22, 80), left = Gauges.Badge(out var count, size: 30);
        var clock = new ClockBedroom { TimerText = text, PointerSmall = hand, VideoCountText = count };
        clock.WVbutton = Kit.RoundButton(Icons.Video, Palette.Orange, 60).Calls(clock.WatchVideo).With(left.At(22, 22));
        return Image.Of(Art.Picture("bed-view#clock")).With(clock, new Animator(Popping), hand.At(0, -2), time.At(0, -66), clock.WVbutton.At(72, -22));
    }

    static Node SkipPanel()
    {
        var heading = Kit.Row(2, Kit.Icon(Icons.Sun, 34), Kit.Number(out var text, 26, 84), Kit.Icon(Glyphs.Skip, 24));
        var panel = new SkipSleepPanelControl { TextTime = text, Panel = new Animator(Popping) };
        panel.WVBttn = Kit.VideoButton(width: 164, height: 62).Calls(panel.ShowVideo);
        panel.CoinButton = Kit.PriceButton(Icons.Coin, SkipSleepPanelControl.Price, width: 164, height: 62).Calls(panel.PayToSkip);
        return Kit.Card(188, 130, Palette.Violet).With(panel, panel.Panel, Kit.Column(4, heading, Kit.Pile(panel.WVBttn, panel.CoinButton)).At(0, 4));
    }

    /// <summary>Its first child shows in the other rooms while the cat sleeps.</summary>
    static Node Night() => Image.Of(((Colour)0x151f7a).Faded(0.55f), Layout.Size).Named("Night")
        .With(Dozing(), new Animator(new Clip("Fall").Key(0, Pose.Fade("", 0)).Key(0.6f, Pose.Rest)));

    /// <summary>Where the cat would stand, a dream of it asleep, so that an empty room says where it has gone.</summary>
    static Node Dozing()
    {
        var dream = Kit.Icon(Art.Picture("cat-thoughts#cloud"), 250)
            .With(Kit.Icon(Faces.Sleepy, 140).At(-6, 4), Kit.Icon(Icons.Moon, 52).At(-88, 40).Swaying(10, 3)).Bobbing(8, 3.2f);
        return new Node("Dozing", dream, Effects.Emitter(SleepMarks).At(100, 70)).At(0, 60);
    }

    static Node Dream(BedView bed)
    {
        var banner = AdvertSpots.Rotating(AdvertUnits.Bed, out var holder);
        bed.NativeHolderInside = bed.BedroomUICases[1].Attach(holder);
        var cloud = Image.Of(Art.Picture("bed-view#dream")).At(0, 140).With(
            CountingSheep().At(-105, -44), AdvertSpots.SleepCloud().At(112, -22), banner.At(-24, 100),
                Kit.CloseButton().Calls(bed.DirectCloseCloud).At(222, 104));

        // It grows from the sleeper's head.
        return new Node("Dream", new Animator(Popping), cloud).At(0, 172);
    }

    static Node CountingSheep()
    {
        const float Seconds = 2.4f;
        var leap = new Clip("Leap").Key(0, Pose.Move("Sheep", -84, 0) + Pose.Turn("Sheep", 24))
            .Key(Seconds, Pose.Move("Sheep", 84, 0) + Pose.Turn("Sheep", -24), Ease.Linear)
            .Track().Key(Seconds / 2, Pose.Move("Sheep", 0, 52), Ease.OutQuad).Key(Seconds, Pose.Rest, Ease.InQuad)
            .Track().Key(0, Pose.Fade("Sheep", 0)).Key(0.3f, Pose.Rest).Hold(Seconds - 0.3f).Key(Seconds, Pose.Fade("Sheep", 0)).Loop();
        return new Node("Meadow", new Animator(leap), Image.Of(Art.Picture("bed-view#fence")).At(0, -18),
            Image.Of(Art.Picture("bed-view#sheep")).Named("Sheep"));
    }
}
