/*
 * Plays a game of hide and seek between two clips that run side by side: Act for the cat, Props
 * for the spider. The spider is down at x 1 until 1.25 and gone by 1.42, just as the cat's look
 * arrives at 1.4; the same happens on the other side at 2.5, 2.67 and 2.65. Only Boo is shared by
 * name, so the other times have to be moved in both clips together.
 */
using static Miso.Game.CatPoses;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>A toy spider dodges the cat's looks, then drops before its nose. The cat goes through the ceiling.</summary>
static class SpiderGag
{
    /// <summary>
    /// Fixed keys stand between these. Boo has to come after 3.25 and at least 0.27 before Leap,
    /// Leap before 4.45, and Landing between 5.55 and 6.22, or the keys in Act fall out of order.
    /// </summary>
    const float Boo = 3.5f, Leap = 4.15f, Landing = 5.9f;

    static readonly Piece Thread = Pipe(Lacquer.Navy, 1.5f, (0, 20, 0), (0, 500, 0));
    static readonly Sound Creeping = Synth.Notes(Instrument.Harp, "E5 . C5 . A4 . Eb4", 0.1), Snigger = CatVoice.Giggle.Speed(1.6);

    public static readonly Gag Gag = new("Spider", Act, Props) { FreeUses = 2, Stars = 5, Emblem = (GagProps.Spider, 0, 0.76f) };

    static Clip Act(Clip clip)
    {
        Pose humming = PawsBehind + Happy + Tail(0.5f), wary = Head(-6, 26) + Gaze(1, 0.4f) + Worry(0.5f) + EarR(0.7f) + Pout;
        Pose frozen = PawsOut + CrossEyed + Wide(1) + Frown(0.5f), screaming = PawsUp + Shocked + Open(0.4f), cowering = Sitting + PawsOnCheeks + Wincing;
        // The cat is up at 6 from 4.45 to 5.55, which leaves the spider time to giggle at 4.9 and
        // to move aside by 5.7, before Landing.
        return clip.Key(0.3f, humming).Hold(1.2f).Key(1.4f, wary).Hold(1.75f).Key(2, humming).Hold(2.45f).Key(2.65f, wary.Mirrored()).Hold(2.95f)
            .Key(3.25f, PawsOnHips + Happy).Hold(Boo).Key(Boo + 0.12f, frozen).Hold(Leap - 0.15f).Key(Leap, screaming + Squash(0.2f))
            .Key(4.45f, screaming + Squash(-0.25f) + Shift(0, 6), Ease.OutQuad).Hold(5.55f).Key(Landing, cowering, Ease.InQuad)
            .Key(Landing + 0.08f, cowering + Squash(0.24f))
            .Key(6.3f, cowering, Ease.OutBack).Hold(6.6f).Key(6.8f, Sitting + PawsOnCheeks + Gaze(0, 1) + Worry(1) + Wide(0.5f) + Ears(1) + Frown(0.7f))
            .Hold(7.5f)
            .Shake(0.2f, 1.2f, Head(0, 0, 7), 2).Shake(Boo, Leap, Lean(0, 0, 1.2f), 16).Shake(6.2f, 7.5f, Lean(0, 0, 1.4f), 14)
            .Hears(0.4f, Creeping).Hears(1.3f, Sfx.Swish).Hears(1.45f, CatVoice.MewQuestion).Hears(1.85f, Creeping).Hears(2.55f, Sfx.Swish)
            .Hears(Boo - 0.1f, Sfx.Boing)
            .Hears(Leap, CatVoice.MewScared + Sfx.Whoosh).Hears(4.55f, Sfx.Crash).Hears(4.9f, Snigger).Hears(Landing, Sfx.Thud).Hears(6.3f, CatVoice.Shiver)
            .Emits(Leap, CatEffects.Dust).Emits(Landing, CatEffects.Dust).Emits(6.2f, CatEffects.Sweat);
    }

    static Node Props()
    {
        Pose At(float x, float y) => Pose.Move("Spider", x, y);

        // The spider changes sides only at height 3, between its visits. Pose.Rest is its place
        // before the nose, as set on the node below.
        var clip = new Clip("Gag").Key(0, At(1, 3)).Hold(0.3f).Key(1.1f, At(1, 0.9f), Ease.OutQuad).Hold(1.25f).Key(1.42f, At(1, 3), Ease.InQuad)
            .Key(1.8f, At(-1, 3)).Key(2.4f, At(-1, 0.9f), Ease.OutQuad).Hold(2.5f).Key(2.67f, At(-1, 3), Ease.InQuad)
            .Key(Boo - 0.2f, At(0, 3)).Key(Boo + 0.1f, Pose.Rest, Ease.OutBack).Hold(5.3f).Key(5.7f, At(0.95f, 1.5f)).Hold(7.5f)
            .Wave(Pose.Turn("Body", 8), 1.5f).Shake(4.8f, 5.5f, Pose.Scale("Body", 1.15f, 0.85f) + Pose.Move("Spider", 0, 0.1f), 7);
        // The thread hangs beside the body under one node, so it follows each drop but not the
        // body's wobble and squash.
        return new Node("SpiderGag", new Animator(clip),
            new Node("Spider", Thread.Model("Thread"), GagProps.Spider.Model("Body")).At(0, 2.3f, 1.45f).Scaled(0.85f));
    }
}
