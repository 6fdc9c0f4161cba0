namespace Miso.Game;

/// <summary>Turns a need's ring from green through amber to red as it empties.</summary>
public sealed class NeedRing : Behaviour
{
    const float Middling = 0.45f;

    static readonly Colour Good = 0x4cd06b, Wanting = 0xffb020, Low = 0xef4450;

    public required Image Ring { get; init; }

    protected override void LateUpdate() => Ring.Tint = Ring.Fill < Needs.LowMark / Needs.Full ? Low : Ring.Fill < Middling ? Wanting : Good;
}
