namespace Miso.Game;

/// <summary>Turns a thing about its upright axis to a slider's value in degrees.</summary>
public sealed class MapManager : Behaviour
{
    public required Node RotateObj { get; init; }
    public required Slider SliderRot { get; init; }

    protected override void Update() => RotateObj.Euler = new(0, SliderRot.Value, 0);
}
