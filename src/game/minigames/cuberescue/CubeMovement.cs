namespace Miso.Game.CubeRescue;

/// <summary>An animal of the queue: it dashes from strip to strip, and stops where a car hits it.</summary>
public sealed class CubeMovement : Behaviour, IContactEnter
{
    public const string CarTag = "Finish";
    const float DashSeconds = 0.4f, DelayPerPlace = 0.01f, StepSeconds = 0.05f;

    bool hit;

    public required Animator Anim { get; init; }
    public required Particles Dust { get; init; }
    public required Particles Stars { get; init; }

    public bool IsMoving => Node.IsTweening();

    static CubeRescueManager Game => CubeRescueManager.instance;

    /// <summary>Dashes to an x; <paramref name="i"/> is its place in the queue.</summary>
    public void Move(float NewX, int i, bool LastOne)
    {
        if (IsMoving) return;
        Anim.CrossFade("Run", 0.1f);
        Dust.Play();
        Game.PlaySound(CubeRescueManager.HopClip, 0.2f, 0);
        Node.MoveX(NewX, DashSeconds).Delayed(i * DelayPerPlace).Then(() => Arrive(LastOne));
    }

    public void StepUp()
    {
        if (!IsMoving) Node.MoveX(Node.X + CubeRescueSlot.CellWidth, StepSeconds);
    }

    public void Cheer() => Anim.CrossFade("Cheer", 0.1f);

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != CarTag) return;
        other.Node.Parent?.Parent?.Send(nameof(CubeRescueCarCreator.StopCar));
        if (hit) return;
        hit = true;
        Node.PauseTweens();
        Anim.Play("Hit");
        Stars.Play();
        Game.Crash();
    }

    void Arrive(bool lastOne)
    {
        Anim.CrossFade("Idle", 0.2f);
        Dust.Play();
        if (lastOne) Game.MoveLastOne();
    }
}
