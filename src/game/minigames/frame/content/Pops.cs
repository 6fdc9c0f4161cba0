namespace Miso.Game;

/// <summary>The burst with which things vanish or merge in the flat games: a spreading ring and a spray of bits.</summary>
public static class Pops
{
    /// <param name="radius">About how far the ring spreads.</param>
    public static Func<Node> Of(Hue hue, float radius, int count, params Picture[] bits)
    {
        var ring = new ParticleStyle(Specks.Ring) { Tints = [hue.Light], Burst = 1, Life = (0.3f, 0.3f), Size = (radius * 0.8f, radius * 0.8f), Growth = 2.8f };
        var spray = new ParticleStyle(bits)
        {
            Tints = [hue.Light, hue.Base, Colour.White],
            Burst = count,
            Life = (0.4f, 0.8f),
            Size = (12, 28),
            Speed = (radius * 2.5f, radius * 7),
            Drag = 4,
            Gravity = 260,
            Spin = 240,
            Growth = 0.4f,
        };
        return () => new Node("Pop", new Particles(spray) { OneShot = true }, Effects.Emitter(ring));
    }
}
