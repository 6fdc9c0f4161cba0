namespace Miso.Game.BirdSort;

/// <summary>One bird: its colour, and how it perches, flutters and flies.</summary>
public sealed class Bird : Behaviour
{
    const float LiftedScale = 42f / 35, Fade = 0.05f;

    public required int Colour { get; init; }

    /// <summary>Drawn facing right; it is mirrored and enlarged without disturbing the flight.</summary>
    public required Node Figure { get; init; }

    public required ParticleStyle Feathers { get; init; }

    Animator Animator => Node.Get<Animator>();

    /// <summary>A lifted bird is larger and flutters over its perch.</summary>
    public void Lift(bool lifted)
    {
        Figure.CancelTweens().ScaleTo(lifted ? LiftedScale : 1, 0.18f).Eased(Ease.OutBack);
        Figure.MoveY(lifted ? 14 : 0, 0.18f).Eased(Ease.OutBack);
        if (!Node.IsTweening()) Animator.CrossFade(lifted ? "Fly_Idle" : "Fly_End", Fade);
    }

    public Tween FlyTo(Vector3 place, float seconds, float delay)
    {
        Face(right: place.X > Node.WorldPosition.X);
        Animator.CrossFade("Fly_Idle", Fade);
        return Node.CancelTweens().MoveToWorld(place, seconds).Delayed(delay).Eased(OutQuart);
    }

    public void Land(bool faceRight)
    {
        Face(faceRight);
        if (Figure.Y == 0) Animator.CrossFade("Fly_End", Fade);
    }

    public void ShakeHead() => Animator.CrossFade("Refuse", Fade);

    public void ShedFeathers() => Effects.Burst(Feathers, Node.Above<Canvas>()!.Node, Node.WorldPosition);

    static float OutQuart(float t) => 1 - MathF.Pow(1 - t, 4);

    void Face(bool right) => Node.Scale = new(right ? 1 : -1, 1, 1);
}
