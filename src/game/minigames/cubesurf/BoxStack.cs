namespace Miso.Game.CubeSurf;

/// <summary>Keeps its children piled up, the last at the bottom and the rider, its first, on top. What loses its support drops.</summary>
public sealed class BoxStack : Behaviour
{
    public const float BoxHeight = 0.305f;

    /// <summary>The rider's animator parameter: -1 to 1 as the stack swerves.</summary>
    public const string LeanParameter = "Lean";

    const float Gravity = 14, RiseSpeed = 6, LeanRate = 12;

    float fallSpeed, lastX, lean;

    /// <summary>The rider's body. It belongs to the steered stack, and is kept at the rider's height.</summary>
    public required BoxCollider Hull { get; init; }

    public required Animator Rider { get; init; }

    protected override void LateUpdate()
    {
        Settle();
        Hull.Offset = new(0, Rider.Node.Y + Hull.Size.Y / 2 + BoxHeight / 6, 0);
        if (Time.Delta > 0) lean = float.Lerp(lean, (Node.X - lastX) / Time.Delta / PlayerMove.TopSpeed, Maths.Damp(LeanRate, Time.Delta));
        lastX = Node.X;
        Rider.SetParameter(LeanParameter, Math.Clamp(lean, -1, 1));
    }

    void Settle()
    {
        fallSpeed += Gravity * Time.Delta;
        var (floor, airborne) = (0f, false);
        for (int i = Node.Children.Count - 1; i >= 0; i--)
        {
            var child = Node.Children[i];
            if (child.Doomed) continue;
            child.Y = Maths.MoveTowards(child.Y, floor, (child.Y > floor ? fallSpeed : RiseSpeed) * Time.Delta);
            airborne |= child.Y > floor + 1e-4f;
            floor = child.Y + BoxHeight;
        }
        if (!airborne) fallSpeed = 0;
    }
}
