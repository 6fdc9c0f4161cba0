/*
 * Builds the node tree of the shot and the clip that drives it. Homecoming moves nodes by name and
 * fires numbered events: Cue numbers pick an action in EventsCallAnimator, Sound numbers a clip
 * given to WithSounds. The kitten gets the same landing and door times as the clip, which keeps
 * the two in step.
 */
using static Miso.Platform.Pose;

namespace Miso.Game;

/// <summary>The intro's second shot: the kitten drops onto a doormat, and the door opens for it.</summary>
public static class DoorstepShot
{
    const string Welcome = "STARTUP_WELCOME", Cue = nameof(EventsCallAnimator.CallEvent), Sound = nameof(ObjectPlaySound.PlaySound);
    /// <summary>
    /// Cheers comes to 2.3 + 1.65 = 3.95, so it moves with the door, and IntroManager leaves the
    /// shot after 6 seconds.
    /// </summary>
    const float Lands = 0.85f, DoorOpens = 2.3f, Cheers = DoorOpens + 1.65f;
    /// <summary>
    /// Positions in the WithSounds list in Build, so 0 plays Sfx.SlideDown; reorder both together.
    /// </summary>
    const int Whistle = 0, Thud = 1, Magic = 2, Fanfare = 3;
    const int Dust = 0, Hearts = 1, Confetti = 2;

    static readonly Vector2 Mat = Layout.FromTopLeft(270, 826);

    public static Node Build()
    {
        var effects = new Node("Effects").At(Mat);
        // The order must match Dust, Hearts and Confetti.
        var cues = new EventsCallAnimator(
            () => Effects.Burst(Effects.Puff with { Burst = 14, Area = new(80, 0, 0) }, effects),
            () => Effects.Burst(Effects.Hearts, effects, new(-100, 230, 0)),
            () => Effects.Burst(Effects.Confetti, effects, new(0, 260, 0)));
        var yard = new Node("Yard",
            new Node("House", new Image(Picture("house")) { Solid = true }),
            Image.Of(Art.Picture("startup-meadow#cloud"), 170).At(-190, 410).Bobbing(4, 5),
            Effects.Emitter(Effects.Puff with { Burst = 0, Rate = 1.5f, Life = (1.6f, 2), Size = (30, 40), Speed = (20, 40), Heading = (60, 90) }).At(145, 285),
            new Node("Glow", Image.Of(Picture("light")).At(Layout.FromTopLeft(270, 820)).Faded(0.6f), Effects.Rays(380, Colour.White).At(0, -110)),
            Image.Of(Picture("door")).Named("Door").At(Layout.FromTopLeft(190, 577)),
            FlatKitten.Build(Faces.Wow, FlatKitten.Arriving(Lands, DoorOpens)).At(Mat).Scaled(0.85f),
            effects);
        return new Node("Doorstep", new Animator(Homecoming()), cues, IntroScene.Set(IntroScene.Climb, yard),
                Canvas.Of("Story", Layers.Room, Image.Of(Icons.Logo, 400).Named("Logo").At(0, 310), IntroScene.Caption(Welcome)))
            .WithSounds(Sfx.SlideDown, Sfx.Thud, Sfx.Magic, Sfx.Fanfare);
    }

    /// <summary>
    /// Each Track starts again from time 0 and runs beside the others. The yard dips 16 from 0.85
    /// to 0.9 and springs back by 1.65. Renaming a node such as Door means renaming it here too.
    /// </summary>
    static Clip Homecoming() => new Clip("Homecoming")
        .Hold(Lands).Key(Lands + 0.05f, Move("Yard", 0, -16)).Key(Lands + 0.8f, Rest, Ease.OutElastic)
        .Track().Key(0, Fade("Glow", 0)).Hold(DoorOpens).Key(DoorOpens + 0.5f, Scale("Door", 0.22f, 1), Ease.OutCubic)
        .Track().Key(0, Scale("Logo", 0) + Scale(Welcome, 0)).Hold(Cheers - 0.5f).Key(Cheers, Rest, Ease.OutBack)
        .Event(0.15f, Sound, Whistle).Event(Lands, Sound, Thud).Event(Lands, Cue, Dust).Event(DoorOpens, Sound, Magic)
        .Event(DoorOpens + 0.85f, Cue, Hearts).Event(Cheers, Sound, Fanfare).Event(Cheers, Cue, Confetti);

    static Picture Picture(string name) => Art.Picture($"startup-doorstep#{name}");
}
