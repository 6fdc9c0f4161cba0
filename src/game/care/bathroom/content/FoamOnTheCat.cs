using static Miso.Game.Lacquer;
using static Miso.Platform.Joinery;

namespace Miso.Game;

/// <summary>Where foam can rise on the cat. It keeps clear of the eyes and the mouth, and heaps up between the ears.</summary>
static class FoamOnTheCat
{
    /// <summary>A bubble's scale when full grown, which sets how long it takes to swell and to melt.</summary>
    const float FullScale = 12;

    static readonly Piece Clump = Group(Ball(White, (0, 0, 0), 23), Ball(White, (20, 6, 4), 15), Ball(White, (-19, -7, 6), 16), Ball(White, (-8, 20, 2), 12),
        Ball(White, (9, -16, 14), 10));

    /// <summary>The foam that floats in the tub from the start.</summary>
    public static readonly Piece Suds = Group(
        Ball(White, (-118, 2, 22), 30), Ball(White, (-92, 0, 58), 22), Ball(White, (-142, 0, -14), 22), Ball(White, (-112, 26, 4), 18),
            Ball(White, (-58, -2, 74), 17),
        Ball(White, (-24, -4, 84), 13), Ball(White, (44, -3, 80), 16), Ball(White, (74, 0, 66), 20), Ball(White, (126, 0, -22), 28),
            Ball(White, (98, 4, -48), 22));

    static readonly Vector3[] OnHead =
    [
        new(0, 3.5f, 0.45f), new(0.05f, 3.82f, 0.3f), new(-0.4f, 3.42f, 0.55f), new(0.42f, 3.42f, 0.55f), new(-0.9f, 3.15f, 0.42f), new(0.9f, 3.15f, 0.42f),
        new(-1.05f, 2.65f, 0.4f), new(1.05f, 2.65f, 0.4f), new(-0.85f, 2.15f, 0.6f), new(0.85f, 2.15f, 0.6f), new(-0.4f, 1.92f, 0.68f), new(0.4f, 1.92f, 0.68f),
    ];

    static readonly Vector3[] OnBody =
    [
        new(0, 1.5f, 0.55f), new(-0.55f, 1.5f, 0.35f), new(0.55f, 1.5f, 0.35f), new(-0.36f, 1.14f, 0.52f), new(0.36f, 1.14f, 0.52f), new(0, 0.95f, 0.62f),
    ];

    public static Node Build()
    {
        var sources = SoundSources.Pool(4);
        sources[0].Clip = Sfx.Pop;
        return new Node("Foam", On(CatBone.Head, 1.92f, OnHead, sources), On(CatBone.Chest, 1.2f, OnBody, sources)).With(sources);
    }

    static Node On(CatBone bone, float pivot, Vector3[] places, SoundSource[] sources) =>
        new Node($"On {bone}", places.Select((place, i) => Bubble(sources).At(place - new Vector3(0, pivot, 0)).Turned(77 * i)))
            .With(new Follower(MainManager.instance.CharMng.Node.Find($"{bone}")));

    static Node Bubble(SoundSource[] sources)
    {
        var clump = Clump.Model("Clump").Scaled(1.1f / FullScale).Pulsing(0.05f, 1.5f);
        var collider = new SphereCollider { Radius = 0.24f / FullScale, IsTrigger = true };
        var bubble = new Bubble { CurrentMesh = clump.Get<Model>(), CurrentColl = collider, AudioSrcs = sources };
        return new Node("Bubble", bubble, collider, TouchArea.Ball(new(0.32f / FullScale)), clump).Scaled(FullScale);
    }
}
