/*
 * Puts the skipping-rope exercise together around one JumpManager, made first because the back
 * button, the jump button and the tutorial all need it. GymStage.Scene then hands that manager its
 * camera and reward panel. The rope on the floor has an animator of its own, FakeRope, apart from
 * the cat's clips.
 */
using static Miso.Game.GymStage;

namespace Miso.Game;

/// <summary>The skipping rope, on the gym's roof terrace.</summary>
static class RopeScene
{
    const float ButtonSize = 132, ButtonY = -356;

    /// <summary>
    /// "Disabled" shrinks the rope to nothing but leaves its node in the scene, so "Normal" or
    /// "FallAll" can bring it back.
    /// </summary>
    static readonly AnimatorSet OnTheFloor = new(
        new Clip("Normal").Key(0, Pose.Rest),
        new Clip("Disabled").Key(0, Pose.Scale("", 0)),
        new Clip("FallAll").Key(0, Pose.Move("", 0, 1.25f) + Pose.Turn("", -40, 0, 0)).Key(0.5f, Pose.Rest, Ease.OutBounce));

    public static Node Build()
    {
        var manager = new JumpManager { FakeRope = new(OnTheFloor) };
        Node back = BackButton(manager.Exit), jump = Kit.RoundButton(Glyphs.Up, Palette.Violet, ButtonSize).Calls(manager.CallAnim).At(0, ButtonY);
        manager.Tutorial = new(JumpManager.TutorialKey, new(Fingers.Tap(jump)), new(back));
        var room = Room("terrace", "oak",
            Equipment.Mat.Model("Mat").Scaled(1.05f, 1, 1.05f),
            new Node("FloorRope", manager.FakeRope, Equipment.Rope.Model("Rope").Turned(90, 0, 0)).At(0, 0.1f, 0.5f),
            Standing(Equipment.Bench, -2.5f, -3.1f, 2.6f),
            Standing(Plants.OrangeTree, 2.75f, -3, 1.6f),
            Boombox(1.6f, 2.3f, turn: -28).Scaled(0.6f));
        return Scene(SceneNames.Jump, manager, Camera(), room, Controls(Advice("GYM_ROPE_ADVICE"), back, jump, Beat(), manager.Tutorial.FingerTuts.Node));
    }

    static Node Beat()
    {
        // The ring is 140 across, 8 wider than the button, and shares its ButtonY, so it frames
        // the button.
        var ring = new Image(Surfaces.Ring(ButtonSize + 8, 9));
        var tick = Kit.Icon(Icons.Done, 56).At(50, 46);
        return new Node("Beat", new RopeBeat { Ring = ring, Tick = tick }, new Node("Ring", ring), tick).At(0, ButtonY);
    }
}
