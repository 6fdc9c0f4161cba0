/*
 * Builds the dumbbell scene around one WeightManager, which gets the lift buttons, the back button
 * and an animator for the dumbbells on the floor. Side 0 is left and 1 is right throughout: in
 * LiftPlace, in the argument to PlayAnimLR and in the order of BttnsLR.
 */
using static Miso.Game.GymStage;

namespace Miso.Game;

/// <summary>The dumbbells, in the weights room.</summary>
static class WeightScene
{
    /// <summary>
    /// Measured from where the dumbbells rest on the floor, so Pose.Rest brings them back down.
    /// </summary>
    static readonly Pose InThePaws = Pose.Move("WeightR", 0, 0.9f, -0.4f).Both();

    public static Vector2 LiftPlace(int side) => new(side == 0 ? -140 : 140, ControlsY + 14);

    public static Node Build()
    {
        var manager = new WeightManager { FakeWeights = new(Drops()) };
        Node[] lifts = [LiftButton(0).Calls(manager.PlayAnimLR, 0), LiftButton(1).Calls(manager.PlayAnimLR, 1)];
        manager.BttnsLR = [.. lifts.Select(lift => lift.Get<Button>())];
        manager.XBttn = BackButton(manager.Exit);
        var floorWeights = new Node("FloorWeights", manager.FakeWeights, new SoundSource().Out(out var speaker),
            GymGear.Dumbbell.Model("WeightL").At(-1.15f, 0.28f, 0.7f), GymGear.Dumbbell.Model("WeightR").At(1.15f, 0.28f, 0.7f));
        // The drop clips call PlaySound by name with 0, and Crash is the one entry in this list.
        floorWeights.Attach(new ObjectPlaySound { AudioSrc = [speaker], ListOfClips = [Sfx.Crash] });
        var room = Room("weights", "birch",
            Equipment.Platform.Model("Platform"), floorWeights,
            Standing(Equipment.Rack, -2.5f, -3.2f, 2.4f),
            Standing(Equipment.Barbell, 2.4f, -2.7f, 2.8f, turn: -14),
            Equipment.Trophy.Model("Trophy").At(2.2f, 2.62f, Flats.WallZ + 0.2f),
            Equipment.Trophy.Model("Trophy").At(3, 2.62f, Flats.WallZ + 0.2f).Scaled(0.7f));
        return Scene(SceneNames.Weight, manager, Camera(), room, Controls(Advice("GYM_WEIGHTS_ADVICE"), manager.XBttn).With(lifts));
    }

    static AnimatorSet Drops()
    {
        // Both dumbbells start from the paws, but the right one gets a further move and a 140
        // degree turn. The left drop is this clip mirrored, so a change here alters both.
        var right = Drop("Weight_Right", InThePaws + Pose.Move("WeightR", -0.3f, 1.2f) + Pose.Turn("WeightR", 140));
        return new(new Clip("Normal").Key(0, Pose.Rest), new Clip("Disabled").Key(0, Pose.Scale("", 0)),
            Drop("FallAll", InThePaws + Pose.Turn("WeightR", 30).Both()), right, right.Mirrored("Weight_Left"));
    }

    /// <summary>
    /// The crash is timed to the first touch of the floor: a usual bounce curve gets there after 1
    /// / 2.75 of its length, here about 0.22 seconds.
    /// </summary>
    static Clip Drop(string name, Pose from) =>
        new Clip(name).Key(0, from).Key(0.6f, Pose.Rest, Ease.OutBounce).Event(0.2f, nameof(ObjectPlaySound.PlaySound), 0);

    static Node LiftButton(int side) =>
        Kit.Pill(Palette.Gold, 170, 120, Kit.Icon(GymHallScene.Weights, 104).At(-18, 0), Kit.Icon(Glyphs.Up, 44).At(52, 0)).At(LiftPlace(side));
}
