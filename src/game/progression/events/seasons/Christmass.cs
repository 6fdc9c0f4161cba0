/*
 * Decorates the rooms once, at the start, if the date is in season.
 */
namespace Miso.Game;

/// <summary>The Christmas decorations.</summary>
public sealed class Christmass : SeasonEvent
{
    protected override void Start()
    {
        if (IsOpen) CreateAll();
    }
}
