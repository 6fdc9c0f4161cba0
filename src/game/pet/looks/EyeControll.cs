namespace Miso.Game;

/// <summary>Keeps an eye turned to its target; switched off, the eye looks straight ahead.</summary>
public sealed class EyeControll : Behaviour
{
    public required Node LookAts { get; set; }

    /// <summary>How far the eye is turned to the right and upwards, each from -1 to 1.</summary>
    public Vector2 Gaze => Vector3.Transform(-Vector3.UnitZ, Node.Rotation).XY();

    protected override void Update() => Node.LookAt(LookAts.WorldPosition);

    protected override void OnDisable() => Node.Rotation = Quaternion.Identity;
}
