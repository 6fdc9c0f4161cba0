namespace Miso.Game;

/// <summary>The rope's beat made visible: a ring closes on the jump button during each turn, and a tick shows once the turn has its tap.</summary>
public sealed class RopeBeat : Behaviour
{
    /// <summary>The number of the cat's clips that tells how much of the turn is left, from 1 to 0.</summary>
    public const string TimeLeft = "RopeTimeLeft";

    const float Spread = 0.75f;

    public required Image Ring { get; init; }
    public required Node Tick { get; init; }

    protected override void LateUpdate()
    {
        float left = MainManager.instance.CharMng.Anim.Number(TimeLeft);
        bool tapped = JumpManager.instance.IsClicked;
        Tick.Active = tapped;
        Ring.Node.Active = left > 0;
        Ring.Node.Scale = new(1 + Spread * left);
        Ring.Tint = tapped ? Palette.Leaf : Palette.Red.Base.Mix(Palette.Gold, Maths.Clamp01(2 * left));
    }
}
