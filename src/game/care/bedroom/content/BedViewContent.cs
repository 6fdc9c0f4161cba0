namespace Miso.Game;

/// <summary>The close view of the bed: its controls, the cat's dream and the night that falls on the home.</summary>
static class BedViewContent
{
    const float TrayY = -266, BannerY = 322;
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
        bed.BedroomUICases[1].Add(Banner(bed));
    }

    /// <summary>
    /// The night's controls stand on one tray, in the order a player reads them: how long the night lasts, the switch of the light, and
    /// the way to end it now. The time shows once, on the clock; the clock's own video sits on its shoulder as a part of it.
    /// </summary>
    static Node Controls(RoomManager rooms)
    {
        var bed = rooms.Bed;
        Node[] faces = [Kit.Icon(Icons.Moon, 76).Swaying(8), Kit.Icon(Icons.Sun, 76).Spinning(-15).Hidden()];
        var toggle = Kit.Pill(Palette.Navy, 112, 112, faces).Calls(rooms.ToggleSleep);
        var back = Kit.BackButton().Calls(rooms.GoToBedroomInside, false);
        (bed.Toggle, bed.ListOfImgToggles, bed.BackInsideBttn) = (toggle.Get<Button>(), faces, back);
        bed.ClockBedroom = Clock().Hidden();
        bed.SkipSleepPanelCntrl = SkipPanel(bed.ClockBedroom).Hidden().Get<SkipSleepPanelControl>();
        // The tray hangs from the switch, which the first night's lesson keeps in sight while it veils everything else.
        var tray = toggle.Add(Kit.Card(520, 178, Palette.Lilac, 48).Named("Tray"), index: 0);
        return new Node("Bed controls",
            new ShownWhile(tray, () => ValueManager.IsSleeping),
            toggle.At(0, TrayY), back.At(-222, 428), bed.ClockBedroom.At(-170, TrayY + 14), bed.SkipSleepPanelCntrl.Node.At(160, TrayY));
    }

    /// <summary>An alarm clock with the time left under it, and a small video button on its outer shoulder, away from the panel's own.</summary>
    static Node Clock()
    {
        var hand = Image.Of(Art.Picture("bed-view#hand"));
        Node time = Kit.Number(out var text, 26, 96), left = Gauges.Badge(out var count, size: 32);
        var clock = new ClockBedroom { TimerText = text, PointerSmall = hand, VideoCountText = count };
        clock.WVbutton = Kit.RoundButton(Icons.Video, Palette.Orange, 58).Calls(clock.WatchVideo).With(left.At(-22, 22));
        return Image.Of(Art.Picture("bed-view#clock"), 112).With(clock, new Animator(Popping), hand.At(0, -2), time.At(0, -64), clock.WVbutton.At(-62, 34));
    }

    /// <summary>The clock shows the time left while it is up; without it, as in the first night of the tutorial, the panel shows it.</summary>
    static Node SkipPanel(Node clock)
    {
        var time = Kit.Number(out var text, 26, 84);
        var wake = Kit.Text("BED_WAKE_NOW", Kit.Outlined(22), 130);
        var heading = Kit.Row(4, Kit.Icon(Icons.Sun, 34), Kit.Pile(time, wake));
        var panel = new SkipSleepPanelControl { TextTime = text, Panel = new Animator(Popping) };
        panel.WVBttn = Kit.VideoButton(width: 170, height: 64).Calls(panel.ShowVideo);
        panel.CoinButton = Kit.PriceButton(Icons.Coin, SkipSleepPanelControl.Price, width: 170, height: 64).Calls(panel.PayToSkip);
        return Kit.Card(192, 138, Palette.Violet).With(panel, panel.Panel, new ShownWhile(time, () => !clock.Shown), new ShownWhile(wake, () => clock.Shown),
            Kit.Column(6, heading, Kit.Pile(panel.WVBttn, panel.CoinButton)).At(0, 4));
    }

    /// <summary>Its first child shows in the other rooms while the cat sleeps.</summary>
    /// <summary>Dusk gathers at the edges and leaves the middle clear, so that the sleeper and the room still read.</summary>
    static Node Night() => Image.Of(Art.Picture("bed-view#veil"), Layout.Size.X).Named("Night")
        .With(Dozing(), new Animator(new Clip("Fall").Key(0, Pose.Fade("", 0)).Key(0.6f, Pose.Rest)));

    /// <summary>Where the cat would stand, a dream of it asleep, so that an empty room says where it has gone.</summary>
    static Node Dozing()
    {
        var dream = Kit.Icon(Art.Picture("cat-thoughts#cloud"), 250)
            .With(Kit.Icon(Faces.Sleepy, 140).At(-6, 4), Kit.Icon(Icons.Moon, 52).At(-88, 40).Swaying(10, 3)).Bobbing(8, 3.2f);
        return new Node("Dozing", dream, Effects.Emitter(SleepMarks).At(100, 70)).At(0, 60);
    }

    /// <summary>The bed's own tip, under the counters; the dream has one of its own, so this one waits until the dream has gone.</summary>
    static Node Banner(BedView bed)
    {
        var banner = AdvertSpots.Rotating(AdvertUnits.Bed, out var holder);
        bed.NativeHolderInside = bed.BedroomUICases[1].Attach(holder);
        var spot = new Node("Bed tip", banner).At(0, BannerY);
        return new Node("Bed tip holder", new ShownWhile(spot, () => ValueManager.IsSleeping && !bed.CloudBedroom.Node.Shown), spot);
    }

    static Node Dream(BedView bed)
    {
        var cloud = Image.Of(Art.Picture("bed-view#dream")).At(0, 140).With(
            CountingSheep().At(-110, 6), AdvertSpots.SleepCloud().At(110, 14), Kit.CloseButton().Calls(bed.DirectCloseCloud).At(222, 104));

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
