/*
 * Stores the following turn before handing out a film, so fishing (0) leaves 1 behind and balloon
 * (1) leaves 0.
 */
namespace Miso.Desktop;

/// <summary>Hands out the cartoons in turn, also across launches.</summary>
public sealed class CartoonReel(SettingsStore memory)
{
    const string TurnKey = "NextCartoon";

    static readonly Func<Cartoon>[] Films = [() => FishingCartoon.Film, () => BalloonCartoon.Film];

    public Cartoon Next()
    {
        // A stored number past the end, such as 5, becomes 1 and cannot overrun the list.
        int turn = Math.Clamp(memory.Int(TurnKey), 0, Films.Length - 1);
        memory.Set(TurnKey, (turn + 1) % Films.Length);
        memory.Save();
        return Films[turn]();
    }
}
