/*
 * Strings the whole shake into one clip: three pours one after another, then taking the shaker,
 * shaking, drinking and a cheer. Positions come from ShakeScene.Places, so the paws follow if an
 * ingredient is moved there. "FakeShake" events mark each thing being taken and put back,
 * "AddEnergy" falls within the drink, and "ExitShakeRoom" closes the clip.
 */
using static Miso.Game.CatPoses;

namespace Miso.Game;

/// <summary>The cat mixes a shake and drinks it, all by itself.</summary>
static class ShakeClips
{
    const string Toggle = "FakeShake";
    const float PerIngredient = 1.05f;
    /// <summary>
    /// Both the shaker's index in Places and the number of ingredients before it, so the shaker has
    /// to stay last.
    /// </summary>
    const int Shaker = 3;

    public static Clip Drink
    {
        get
        {
            var clip = new Clip("Gym_Shake_Iddle").Says(0.1f, CatVoice.MewExcited);
            for (int i = 0; i < Shaker; i++) Pour(clip, i, 0.1f + i * PerIngredient);
            // The pours start at 0.1, 1.15 and 2.2, and the last ends at 3.25. Shaking is counted
            // from 3.35, which leaves a short gap after the last ingredient is put back.
            return ShakeAndDrink(clip, 0.2f + Shaker * PerIngredient);
        }
    }

    /// <summary>
    /// Takes an ingredient at 0.25, tips it by 0.55 and puts it back at 1.05. The same event with
    /// the same index fires at both ends, so the two must stay paired.
    /// </summary>
    static void Pour(Clip clip, int ingredient, float at)
    {
        var place = ShakeScene.Places[ingredient];
        // The sign picks the paw: the first two ingredients go to the left and the third, at 1.05,
        // to the right. A place at exactly 0 would give no lean and no tilt.
        float side = MathF.Sign(place.X);
        var reaching = Holding(place, side) + Head(8, 14 * side) + Gaze(side, -1) + Frown(-0.6f);
        // The ingredient is held 0.45 to its own side of the shaker, at x -0.3 or 0.6, and tipped
        // by 105 degrees with that side's sign.
        var pouring = Holding(new(ShakeScene.Places[Shaker].X + 0.45f * side, 1.95f, 1.1f), side) + Pose.Turn(GymGear.Held, 105 * side) + Gaze(0, -1) + Tongue;
        clip.Key(at + 0.25f, reaching).Event(at + 0.25f, Toggle, ingredient).Key(at + 0.55f, pouring)
            .Says(at + 0.55f, ingredient == Shaker - 1 ? Sfx.Bubbles : Sfx.Splat)
            .Hold(at + 0.8f).Key(at + PerIngredient, reaching).Event(at + PerIngredient, Toggle, ingredient);
    }

    static Clip ShakeAndDrink(Clip clip, float at)
    {
        var taking = Holding(ShakeScene.Places[Shaker], 1) + Beaming;
        var shaking = Holding(new(1.15f, 1.85f, 0.7f), 1) + Laughing + Head(0, 0, 8);
        // Holding places the right paw; the left is added so that both are on the shaker.
        var drinking = Holding(new(0.04f, 1.52f, 1.12f), 1) + PawL(0.26f, 1.52f, 1) + Lids(1) + Pout + Blush;
        // Counted from 3.35, the drink begins at 5.1 and the energy comes at 5.15. At 6.4 the
        // event passes Every instead of one index, and the clip ends after the cheer is held to
        // 7.55.
        return clip.Key(at + 0.2f, taking).Event(at + 0.2f, Toggle, Shaker)
            .Key(at + 0.45f, shaking).Hold(at + 1.4f).Shake(at + 0.4f, at + 1.45f, Chest(0, 0, 7) + Pose.Turn(GymGear.Held, 16) + Squash(0.04f), 6)
            .Says(at + 0.45f, Sfx.Scrub).Says(at + 0.8f, Sfx.Scrub).Says(at + 1.1f, Sfx.Bubbles)
            .Key(at + 1.75f, drinking).Says(at + 1.75f, CatVoice.Slurp).Event(at + 1.8f, "AddEnergy").Says(at + 2.4f, CatVoice.Gulp)
            .Key(at + 2.8f, drinking + Belly(1.15f)).Key(at + 3.05f, taking).Event(at + 3.05f, Toggle, ManipulationTool.Every)
            .Key(at + 3.4f, Paws(1.3f, 2.05f, 0.45f) + Laughing + Squash(-0.07f) + Tail(1), Ease.OutBack)
            .Emits(at + 3.3f, CatEffects.Sparkles).Says(at + 3.3f, Sfx.Magic).Says(at + 3.35f, CatVoice.MewProud).Hold(at + 4.2f).Ends("ExitShakeRoom");
    }

    /// <summary>The held thing at a point, with the paw of that side against it.</summary>
    static Pose Holding(Vector3 point, float side) => Pose.Move(GymGear.Held, point.X, point.Y, point.Z)
        + (side > 0 ? PawR(point.X + 0.22f, point.Y, point.Z - 0.14f) : PawL(0.22f - point.X, point.Y, point.Z - 0.14f));
}
