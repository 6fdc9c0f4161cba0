/*
 * Runs particles whose births are first owed, then paid. Play and Emit only raise the count of
 * births due; LateUpdate adds the steady rate, bears a particle for each whole unit, then moves
 * and ages the living and drops the dead. Draw works out size, fade and sway from each one's age.
 * Positions are in world space from birth on, yet the node's current scale still governs size,
 * sway and gravity.
 */
using System.Runtime.InteropServices;

namespace Miso.Platform;

/// <summary>An emitter of small pictures. Once born they no longer follow its node.</summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    const int Most = 400;
    const float PopIn = 0.12f, FadeFrom = 0.65f, CanvasDetail = 48;

    record struct Particle(Picture Picture, Colour Tint, Vector3 Position, Vector3 Velocity, float Size, float Angle, float Spin, float Life, float Age,
        float Phase);

    // Room for as many as the style keeps in the air, made with the emitter, so that playing it later grows nothing.
    readonly List<Particle> alive = new(RoomFor(style));

    // Dice of its own, so that decoration never shifts the game's draws.
    readonly Dice dice = new((int)Time.Frame);
    /// <summary>
    /// Births due, with the fraction carried between frames: a rate of 20 at 60 frames a second
    /// adds a third each frame, so about every third bears one.
    /// </summary>
    float owed, playedFor;

    /// <summary>
    /// A new style changes growth, gravity, drag and sway for particles already in the air, but
    /// they keep the picture, tint and life drawn at birth.
    /// </summary>
    public ParticleStyle Style
    {
        get;
        set
        {
            field = value;
            alive.EnsureCapacity(RoomFor(value));
        }
    } = style;
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Destroys the node once the last particle is gone.</summary>
    public bool OneShot { get; init; }

    public bool IsPlaying { get; private set; }
    public int Count => alive.Count;

    public void Play()
    {
        (IsPlaying, playedFor, owed) = (Style.Rate > 0, 0, Style.Rate > 0 ? 1 : 0);
        Emit(Style.Burst);
    }

    /// <summary>No more are born; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>They are born later in the frame, wherever the node stands by then.</summary>
    public void Emit(int count) => owed += count;

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisable()
    {
        (IsPlaying, owed) = (false, 0);
        alive.Clear();
    }

    protected override void LateUpdate()
    {
        float seconds = Style.RealTime ? Time.RealDelta : Time.Delta;
        if (IsPlaying) owed += Style.Rate * seconds;
        if ((playedFor += seconds) >= Style.Duration) Stop();
        // Bear refuses beyond the cap while the debt still shrinks, so surplus births are dropped,
        // not postponed.
        for (; owed >= 1; owed--) Bear();
        if (alive.Count > 0) Move(seconds);
        else if (OneShot && !IsPlaying) Node.Destroy();
    }

    internal override void Draw(Pass pass, float opacity)
    {
        float scale = MathF.Abs(Node.WorldScale.Y);
        foreach (var particle in alive)
        {
            float age = particle.Age / particle.Life;
            float half = scale * particle.Size / 2 * float.Lerp(1, Style.Growth, age) * Ease.OutQuad(Maths.Progress(0, PopIn, age));
            // Size is the width, and the height follows from the picture: one of 20 by 40 gives a
            // shape of (1, 2).
            var (turn, shape) = (Maths.Direction(particle.Angle) * half, particle.Picture.Size / particle.Picture.Size.X);
            var centre = particle.Position + pass.Right * scale * Style.Sway * MathF.Sin(particle.Age * 4 + particle.Phase);
            var tint = particle.Tint.Faded(opacity * Maths.Progress(1, FadeFrom, age)).Premultiplied;
            var detail = pass.IsWorld ? particle.Picture.Size : shape * MathF.Max(CanvasDetail, Style.Size.Max);
            pass.Add(Quad.Around(particle.Picture, detail, centre, pass.Right * turn.X + pass.Up * turn.Y,
                (pass.Up * turn.X - pass.Right * turn.Y) * shape.Y, Style.Glows ? tint with { W = 0 } : tint));
        }
    }

    void Bear()
    {
        if (alive.Count >= Most) return;
        var place = Style.Area * new Vector3(dice.Range(-1f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1));
        var velocity = new Vector3(Maths.Direction(Roll(Style.Heading)) * Roll(Style.Speed), 0);
        alive.Add(new(dice.Pick(Style.Pictures), dice.Pick(Style.Tints), Node.ToWorld(place), Vector3.TransformNormal(velocity, Node.WorldMatrix),
            Roll(Style.Size), Style.Spin == 0 ? 0 : dice.Range(0f, 360), dice.Range(-Style.Spin, Style.Spin), Roll(Style.Life), 0, dice.Range(0, MathF.Tau)));
    }

    void Move(float seconds)
    {
        // The exponential keeps drag independent of the frame rate: a drag of 2 leaves about 37
        // percent after half a second.
        float fall = Style.Gravity * MathF.Abs(Node.WorldScale.Y) * seconds, kept = MathF.Exp(-Style.Drag * seconds);
        // The references change the structs in place. The list must not change size while its span
        // is in use, so the dead go afterwards.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = (particle.Velocity - Vector3.UnitY * fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>
    /// A burst of 10, a rate of 20 and a longest life of 1.5 give 10 + 30 + 1 = 41; the extra one
    /// is the birth Play owes at once.
    /// </summary>
    static int RoomFor(ParticleStyle style)
    {
        float inAir = style.Rate * style.Life.Max;
        return Math.Clamp(style.Burst + (float.IsFinite(inAir) ? (int)MathF.Ceiling(MathF.Min(inAir, Most)) : Most) + 1, 0, Most);
    }

    float Roll((float Min, float Max) range) => dice.Range(range.Min, range.Max);
}
