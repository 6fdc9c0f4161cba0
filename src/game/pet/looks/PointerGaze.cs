namespace Miso.Game;

/// <summary>The point that the cat looks at: the pointer while it moves, the player when it rests.</summary>
public sealed class PointerGaze : Behaviour
{
    const float AttentionSeconds = 2.5f, Quickness = 12;

    /// <summary>How far from the camera towards the cat the pointer seems to be.</summary>
    const float Nearness = 0.7f;

    float restingFor = AttentionSeconds;

    protected override void Update()
    {
        if (Camera.Topmost is not { } camera) return;
        restingFor = Input.PointerDelta != Vector2.Zero || Input.Held ? 0 : restingFor + Time.RealDelta;
        var goal = restingFor < AttentionSeconds ? camera.ToWorld(Input.Pointer,
            Nearness * camera.ToScreen(Node.Parent!.WorldPosition).Z) : camera.Node.WorldPosition;
        Node.WorldPosition = Vector3.Lerp(Node.WorldPosition, goal, Maths.Damp(Quickness, Time.RealDelta));
    }
}
