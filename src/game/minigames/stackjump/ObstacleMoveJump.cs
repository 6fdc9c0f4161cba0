namespace Miso.Game.StackJump;

/// <summary>A block that slides towards the tower until something stops it.</summary>
public sealed class ObstacleMoveJump : Behaviour
{
    public const float Height = 80;
    static readonly Colour Scored = 0xff8b8a;

    public required float min { get; init; }
    public required float max { get; init; }
    public required Image Picture { get; init; }
    public float SideSpeed { get; private set; }

    /// <summary>Neither a point nor a landing has stopped it.</summary>
    public bool MoveObj { get; set; } = true;

    /// <summary>The tutorial is not holding it.</summary>
    public bool CanMove { get; set; } = true;

    public float Top => Node.ToWorld(new(0, Height / 2, 0)).Y;

    public void ShowScored()
    {
        Picture.Tint = Scored;
        Picture.Node.ScaleTo(new Vector3(1.12f, 0.86f, 1), 0.4f).Eased(Ease.Punch);
    }

    protected override void Start() => SideSpeed = Rng.Range(min, max);

    protected override void Update()
    {
        if (MoveObj && CanMove) Node.X += SideSpeed * Time.Delta;
    }
}
