/*
 * Builds the shake bar and hands ShakeManager its camera and the ingredient nodes directly, as
 * there is no reward panel here. The scene has no buttons: the cat's clip plays it through and
 * ends with "ExitShakeRoom".
 */
using static Miso.Game.GymStage;

namespace Miso.Game;

/// <summary>The shake bar, where the cat mixes its own drink.</summary>
static class ShakeScene
{
    const float CounterZ = 1.15f;

    /// <summary>Where each ingredient stands; the shaker is last.</summary>
    public static readonly Vector3[] Places = [.. ((float[])[-1.25f, -0.68f, 1.05f, 0.15f]).Select(x => new Vector3(x, Equipment.CounterHeight + 0.2f, 0.95f))];

    public static Node Build()
    {
        var camera = Pet.ActivityCamera(Palette.Teal, Layers.InnerActivity);
        // Piece i stands at Places[i], the same numbering ShakeClips reaches by, with the shaker
        // at 3. A fifth piece would need a fifth place, or the index fails.
        Node[] ingredients = [.. Equipment.Ingredients.Select((piece, i) => piece.Model("Ingredient").At(Places[i]))];
        var manager = new ShakeManager { Cam = camera.Get<Camera>(), FakeItems = ingredients };
        var room = Room("bar", "tiles",
            Staging.Stand(0, CounterZ, Equipment.Counter.Model("Counter"), Flats.BoxShadow(6, 1.9f)),
            Equipment.Pineapple.Model("Pineapple").At(1.65f, Equipment.CounterHeight, 1.2f),
            Standing(Equipment.Stool, -0.95f, 2.7f, 1),
            Standing(Equipment.Stool, 0.95f, 2.7f, 1)).With(manager.FakeItems);
        return new Node(SceneNames.Shake, manager, camera, room, Controls(Advice("GYM_SHAKE_ADVICE").At(0, -440)));
    }
}
