/*
 * Builds a kitten from separately named pictures and writes the clips that pose them. Build hangs
 * an Animator, a PictureSwap for the face and a list of sounds on an outer node, with the jointed
 * parts below it. The clips reach the parts through node names such as "ArmR" or "Head", so those
 * names must match, and they change the face or make a sound through timed events. Callers choose
 * which clips to give to Build.
 */
using static Miso.Platform.Pose;

namespace Miso.Game;

/// <summary>Miso as a jointed paper puppet, 300 pixels tall and standing on its origin, with the clips it acts before the game begins.</summary>
public static class FlatKitten
{
    /// <summary>
    /// Clip events call these methods by name, and nameof keeps the names right when a method is
    /// renamed.
    /// </summary>
    const string Swap = nameof(PictureSwap.Swap), Sound = nameof(ObjectPlaySound.PlaySound);
    /// <summary>
    /// Each number is a place in the list that Build gives to WithSounds, so the two orders must
    /// change together: Oof is 3, and CatVoice.Oof stands fourth.
    /// </summary>
    const int SadMew = 0, Chirp = 1, Gasp = 2, Oof = 3, DizzyMew = 4, HappyMew = 5, Cheer = 6;

    /// <summary>
    /// Must stay above Splayed, because static fields are set in the order they are written and
    /// Splayed adds to this pose.
    /// </summary>
    static readonly Pose ArmsUp = Turn("ArmR", 105).Both();
    static readonly Pose Splayed = ArmsUp + Turn("LegR", 35).Both();
    /// <summary>
    /// Figure stands on the kitten's origin, so the feet stay down while the head's joint sinks
    /// from 136 to (136 - 8) × 0.82, about 105.
    /// </summary>
    static readonly Pose Crouched = Scale("Figure", 1.14f, 0.82f) + Move("Head", 0, -8);
    static readonly Pose Breath = Scale("Figure", 0.99f, 1.015f) + Move("Head", 0, 2);
    static readonly Pose Wag = Turn("Tail", 14);

    /// <summary>A kitten that starts with the first of the clips.</summary>
    public static Node Build(Picture face, params IEnumerable<Clip> clips)
    {
        // The face hangs 62 above its joint, so turning Head tilts it from the neck and not about
        // its own middle.
        var head = Image.Of(face).At(0, 62);
        var figure = new Node("Figure",
            Part("tail", "Tail").At(-36, 48).Scaled(-1, 1).Turned(12),
            Part("leg", "LegL").At(-27, 46), Part("leg", "LegR").At(27, 46),
            Part("body", "Body").At(0, 88),
            Part("arm", "ArmL").At(-43, 112).Turned(-16), Part("arm", "ArmR").At(43, 112).Turned(16),
            new Node("Head", head).At(0, 136));
        // The clips here move Figure and the parts in it, so the place and size that a caller
        // gives this outer node are left alone.
        return new Node("Kitten", new Animator(clips), new PictureSwap(head.Get<Image>()), figure)
            .WithSounds(CatVoice.MewSad, CatVoice.Chirp, CatVoice.Gasp, CatVoice.Oof, CatVoice.MewDizzy, CatVoice.MewHappy, CatVoice.Cheer);
    }

    /// <summary>Sighs for a home, has an idea, and cannot wait; "Brace" is for being pulled back.</summary>
    public static Clip[] InTheSwing() =>
    [
        new Clip("Mope").Key(0, Turn("Head", 9) + Move("Head", 0, -10)).Key(1.6f, Turn("Head", -7) + Move("Head", 0, -12)).Hold(2.5f)
            .Key(2.8f, Scale("Figure", 0.94f, 1.14f), Ease.OutBack).Key(3.2f, Rest).Wave(Breath, 0.6f)
            .Event(1.3f, Sound, SadMew).Event(2.55f, Swap, Faces.Wow).Event(2.55f, Sound, Chirp).Then("Eager"),
        new Clip("Eager").Event(0, Swap, Faces.Happy).Event(1.4f, Swap, Faces.Joy).Event(1.6f, Swap, Faces.Happy).Lasts(2).Loop()
            .Key(0, Turn("ArmR", 100)).Wave(Turn("ArmR", 22), 2.5f).Wave(Turn("Head", 5), 1).Wave(Wag, 2).Wave(Breath * 2, 2),
        new Clip("Brace").Event(0, Swap, Faces.Wow).Event(0, Sound, Gasp).Key(0.15f, Crouched * 0.4f + ArmsUp).Shake(0, 6, Turn("Figure", 2), 9),
    ];

    /// <summary>
    /// The waves swing 5, 4 and 3 times in the one second of the loop. Whole numbers bring each
    /// back to its start, so the seam does not show.
    /// </summary>
    public static Clip Flying() => new Clip("Fly").Key(0, Splayed).Lasts(1).Loop()
        .Wave(Turn("ArmR", 25).Both(), 5).Wave(Turn("LegR", 15).Both(), 4).Wave(Wag * 2, 3);

    /// <summary>Drops in, sees stars, sees the open door, and jumps for joy.</summary>
    public static Clip[] Arriving(float lands, float doorOpens) =>
    [
        new Clip("Arrive")
            .Key(0, Splayed + Move("Figure", 0, 1250) + Turn("Figure", -50)).Key(lands, Splayed + Scale("Figure", 0.85f, 1.2f), Ease.InQuad)
            .Key(lands + 0.08f, Splayed + Scale("Figure", 1.45f, 0.5f), Ease.OutQuad)
            .Key(lands + 0.3f, Splayed * 0.6f + Move("Figure", 0, 70), Ease.OutQuad).Key(lands + 0.5f, Crouched, Ease.InQuad).Key(lands + 0.7f, Rest)
            .Shake(lands + 0.5f, doorOpens, Turn("Figure", 7) + Turn("Head", 10), 1.8f).Hold(doorOpens)
            .Key(doorOpens + 0.25f, Move("Figure", -95, 34) + Turn("Figure", 8) + ArmsUp * 0.6f, Ease.OutQuad)
            .Key(doorOpens + 0.45f, Move("Figure", -120, 0) + Turn("Head", -12), Ease.InQuad).Hold(doorOpens + 0.8f)
            .Key(doorOpens + 1, Move("Figure", -120, 0) + Turn("Head", 10) + Turn("ArmR", -85).Both()).Hold(doorOpens + 1.4f)
            .Key(doorOpens + 1.6f, Move("Figure", -120, 0) + Crouched)
            .Key(doorOpens + 1.9f, Move("Figure", -55, 130) + Splayed, Ease.OutQuad).Key(doorOpens + 2.2f, Crouched + ArmsUp * 0.5f, Ease.InQuad)
            .Key(doorOpens + 2.4f, Turn("ArmR", 100), Ease.OutBack).Wave(Wag, 2)
            .Event(lands, Swap, Faces.Dizzy).Event(lands, Sound, Oof).Event(lands + 0.45f, Sound, DizzyMew)
            .Event(doorOpens + 0.1f, Swap, Faces.Wow).Event(doorOpens + 0.85f, Swap, Faces.Love).Event(doorOpens + 0.85f, Sound, HappyMew)
            .Event(doorOpens + 1.6f, Swap, Faces.Joy).Event(doorOpens + 1.65f, Sound, Cheer).Then("Wave"),
        Waving(),
    ];

    /// <summary>
    /// Starts with the arm where "Arrive" leaves it, so the hand-over has no jump. Over two seconds
    /// the waves swing 5, 2, 3 and 2 times; a new length or rate should keep these whole. The wink
    /// lasts from 0.7 until 0.1 of the next round.
    /// </summary>
    public static Clip Waving() => new Clip("Wave").Key(0, Turn("ArmR", 100)).Lasts(2).Loop()
        .Wave(Turn("ArmR", 24), 2.5f).Wave(Turn("Head", 5), 1).Wave(Wag, 1.5f).Wave(Breath, 1)
        .Event(0.1f, Swap, Faces.Happy).Event(0.7f, Swap, Faces.Wink);

    /// <summary>Trots on the spot with its arms out, as on a rolling ball.</summary>
    public static Clip Balancing() => new Clip("Balance").Key(0, Turn("ArmR", 62).Both() + Move("LegR", 0, 7).Both()).Lasts(4).Loop()
        .Wave(Move("LegL", 0, 9) + Move("LegR", 0, -9), 2.5f).Wave(Move("Figure", 0, 3), 5).Wave(Wag, 1.25f)
        .Wave(Turn("Figure", 6) + Turn("Head", -8), 0.5f).Wave(Turn("ArmL", -20) + Turn("ArmR", -20), 0.5f, 0.1f)
        .Event(0, Swap, Faces.Happy).Event(1.8f, Swap, Faces.Joy).Event(2.6f, Swap, Faces.Happy).Event(3.4f, Swap, Faces.Wink);

    static Node Part(string picture, string name) => Image.Of(Art.Picture($"startup-kitten#{picture}")).Named(name);
}
