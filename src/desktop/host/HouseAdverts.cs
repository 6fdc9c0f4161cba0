namespace Miso.Desktop;

/// <summary>The desktop's native adverts: the game's own tips, one after another, for the units that the settings list.</summary>
public sealed class HouseAdverts(Engine game, Overlay overlay, IReadOnlyList<string> units) : INativeAdverts
{
    // Its own dice, so that an advert never changes how a seeded game plays out.
    int next = new Dice(game.Devices.Seed).Range(0, Tip.All.Count);

    public void Initialise()
    {
        // The tips are part of the game; there is nothing to connect to.
    }

    public void Load(string unit, INativeAdvertListener listener) => game.Post(() =>
    {
        if (!listener.Alive) return;
        if (units.Contains(unit)) listener.OnAdvertLoaded(new TipAdvert(Tip.All[next++ % Tip.All.Count], listener, overlay));
        else listener.OnAdvertFailed($"unknown unit {unit}");
    });
}
