/*
 * Builds the waiting room, where a tap on one of two doors leads to the dentist or the scanner.
 * Doorway makes both from the same parts, mirrored by a side of -1 or 1, and their taps call the
 * manager with 1. Each door's animator starts disabled and is handed to the manager, which also
 * gets the exit and the finger hints.
 */
using static Miso.Game.Flats;
using static Miso.Game.Staging;

namespace Miso.Game;

/// <summary>The clinic's waiting room, with the dentist's door on the left and the scanner's on the right.</summary>
static class WaitingRoomScene
{
    const float DoorX = 2;

    public static Node Build()
    {
        var manager = new DoctorChoiceManager();
        var dentist = Doorway(-1, ClinicFurniture.DentistDoor, Medics.Dentist(), Icons.Tooth).Calls(manager.GoToTeeths, 1);
        var scanner = Doorway(1, ClinicFurniture.ScannerDoor, Medics.Doctor(), Icons.Doctor).Calls(manager.GoToDrScener, 1);
        var exit = ClinicParts.ExitButton(manager.Exit);
        // The dentist comes first here, but the scanner comes first in the finger hints below; the
        // two lists do not share an index.
        manager.ListOfAnims = [dentist.Get<Animator>(), scanner.Get<Animator>()];
        manager.FingerTuts = new(Fingers.Tap(Spot.On(scanner, new(0, 1, 0.5f))), Fingers.Tap(Spot.On(dentist, new(0, 1, 0.5f))));
        manager.Tutorials = [new(exit)];
        // The speaker is settled once, when the room is built.
        var advice = PrefsSave.IsInjury == Injuries.BadTooth ? ClinicParts.DentistSays(Greeting) : ClinicParts.DoctorSays(Greeting);
        return new Node(SceneNames.Doctor, manager, Pet.ActivityCamera(Palette.Mint), Room(), dentist, scanner,
            Canvas.Of("Controls", Layers.ActivityControls, advice, exit, manager.FingerTuts.Node));
    }

    static string Greeting() => PrefsSave.IsInjury == Injuries.None ? "DOCTOR_GOODBYE" : "DOCTOR_COME_IN";

    static Node Room() => new("Waiting room",
        OnWall("Wall", 0, 0).With(Wall("clinic-walls#waiting")),
        Floor("chequer"),
        Lying("room-rugs#paw").At(0, 0.015f, 0.7f),
        Stand(-1.35f, 1.6f, ClinicFurniture.Seat.Model("Seat"), RoundShadow(1.5f, 1.4f)).Turned(0, 35, 0).Scaled(0.75f),
        Stand(1.35f, 1.7f, ClinicFurniture.FishTank.Model("FishTank"), RoundShadow(1.2f, 1.1f)).Turned(0, -12, 0).Scaled(0.78f),
        Stand(0.75f, 2.7f, ClinicFurniture.FirstAidBag.Model("Bag"), RoundShadow(1.2f, 0.8f)).Turned(0, -20, 0).Scaled(0.7f),
        Props.Teddy().At(-0.7f, 0, 2.7f).Scaled(0.6f));

    /// <summary>The door swings open and its medic, who was pressed flat behind it, steps out.</summary>
    static Node Doorway(int side, Piece door, Node medic, Picture sign)
    {
        // For the left door, side -1 turns the hinge by -105 degrees and moves the medic 0.12 to
        // the right, towards the middle of the room. The depth scale of 4 undoes the 0.25 given to
        // the medic below, so it regains its full depth outside.
        Pose open = Pose.Turn("Hinge", 0, 105 * side, 0), outside = open + Pose.Scale("Medic", 1, 1, 4) + Pose.Move("Medic", -0.12f * side, 0, 0.6f);
        // The medic waits until the door is open at 0.7 s, hops 0.3 up by 0.9 s and lands at 1.1
        // s.
        var call = new Clip("Call").Key(0, Pose.Rest).Hold(0.2f).Key(0.7f, open, Ease.OutBack).Key(0.9f, outside + Pose.Move("Medic", 0, 0.3f), Ease.OutQuad)
            .Key(1.1f, outside, Ease.InQuad).Lasts(3).Wave(Pose.Scale("Sign", 1.12f), 2);
        return new Node("Doorway", new Animator(call) { Enabled = false },
            ClinicFurniture.DoorFrame.Model("Frame"),
            medic.At(0, 0, 0.2f).Scaled(1.05f, 1.05f, 0.25f),
            new Node("Hinge", door.Model("Door").Turned(0, side > 0 ? 180 : 0, 0)).At(side * ClinicFurniture.DoorWidth / 2, 0, 0.45f),
            Image.Of(sign, 0.85f).Named("Sign").At(0, 4.3f, 0.1f)).At(side * DoorX, 0, WallZ).Tappable(1.9f, 4.8f, 1);
    }
}
