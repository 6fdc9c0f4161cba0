namespace Miso.Game;

/// <summary>Darkens the globe while the cat sleeps, under a night sky of its own rather than the veil that dims the rooms.</summary>
public sealed class NightGlobe : Behaviour
{
    Model[] models = [];
    bool? night;

    public required Colour NightTint { get; init; }

    protected override void Start() => models = [.. Node.Beneath<Model>()];

    protected override void LateUpdate()
    {
        if (night == ValueManager.IsSleeping) return;
        night = ValueManager.IsSleeping;
        foreach (var model in models) model.Tint = ValueManager.IsSleeping ? NightTint : Colour.White;
    }
}
