/*
 * Builds the treadmill scene and gives RunManager the parts it works on: belt, motor sound,
 * slider, start button and sprint warning. The manager is made first, since the machine, the
 * buttons and the slider are all wired to its methods. GymStage.Scene then supplies its camera and
 * reward panel.
 */
using static Miso.Game.GymStage;

namespace Miso.Game;

/// <summary>The treadmill, before a window on the park.</summary>
static class RunScene
{
    /// <summary>The camera and the room are turned about the machine, which is then seen from its side as well.</summary>
    const float Yaw = 27;

    const float SliderLength = 330;

    /// <summary>How much belt passes for each turn of its picture.</summary>
    const float BeltLoop = 9;

    public static Node Build()
    {
        var manager = new RunManager { AudioSrcTape = new() { Clip = Sfx.MotorLoop, Loop = true, Volume = 0.25f } };
        manager.TapeMesh = new(Equipment.Belt.Mesh, Material.Printed(Art.Picture("gym-parts#belt"), new(1.64f, BeltLoop), fromAbove: true));
        // The two touch boxes cover the low belt and a block towards the front. A press on the
        // machine calls ClickOnTape, just as the start button does.
        var machine = Equipment.Treadmill.Model("Treadmill").With(new Node("Belt", manager.TapeMesh), manager.AudioSrcTape, Flats.BoxShadow(2.9f, 4),
            TouchArea.Box(new(2, 0.1f, 3), new(0, 0.05f, 0)), TouchArea.Box(new(1.1f, 0.6f, 0.3f), new(0, 0.46f, 1.6f)), new Button())
                .Calls(manager.ClickOnTape);
        var room = Room("park", "parquet", Fan(-2.5f, -2.4f, turn: 30), Standing(Plants.Leafy, 3.1f, -3.2f, 1.6f),
            Standing(Equipment.GymBall.Scaled(0.7f), -2.15f, -0.4f, 1.1f));

        Node back = BackButton(manager.Exit), speed = SpeedControl(manager);
        manager.StartBttn = Kit.Button("GYM_GO", Palette.Leaf, manager.ClickOnTape, Glyphs.Play).At(0, -288).Pulsing();
        // The warning takes the same place as the start button, so the two must not show together;
        // it is hidden when the scene is put together.
        manager.SprintWarning = Kit.Card(330, 64, Palette.Red).With(Kit.Captioned(Gauges.Alert(44), Kit.Title("GYM_SLOW_DOWN", 26, 240))).At(0, -288)
            .Pulsing(0.06f, 0.5f);
        Spot handle = new Vector2(0, ControlsY);
        manager.Tutorial = new(RunManager.TutorialKey, new(Fingers.Tap(manager.StartBttn), Fingers.Drag(handle, handle.Shifted(-90, 0))), new(back));
        // The camera sits inside the turned "View" node, where Scene still finds it by searching
        // beneath. The machine stays outside that node and so keeps its own heading.
        return Scene(SceneNames.Run, manager, new Node("View", Camera(), room).Turned(0, Yaw, 0), machine,
            Controls(Advice("GYM_RUN_ADVICE"), back, speed, manager.StartBttn, manager.SprintWarning.Hidden(), manager.Tutorial.FingerTuts.Node));
    }

    static Node SpeedControl(RunManager manager)
    {
        // The red plate begins where the handle's travel reaches FastFrom and ends 22 past the
        // travel's end. Travel is 330 - 56 = 274, so with FastFrom at 0.75 the plate would run
        // from 68.5 to 159; the right edge stays at 159 for other values too.
        const float Travel = SliderLength - 56, FastWidth = Travel * (1 - RunManager.FastFrom) + 22;
        var control = Gauges.Slider(out var slider, Palette.Teal, SliderLength);
        manager.SpeedSlider = slider;
        slider.Changed += _ => manager.SetSlider();
        return Kit.Card(516, 104, radius: 40).At(0, ControlsY).With(
            Kit.Plate(FastWidth, 52, Palette.Red.Light, 14).At(Travel * (RunManager.FastFrom - 0.5f) + FastWidth / 2, 0),
            Kit.Icon(Art.Picture("gym-parts#tortoise"), 78).At(-206, 2), control, Kit.Icon(Art.Picture("gym-parts#hare"), 78).At(208, 2));
    }
}
