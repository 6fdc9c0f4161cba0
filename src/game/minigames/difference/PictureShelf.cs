namespace Miso.Game.Difference;

/// <summary>The tiles from which a picture is chosen. Until the lesson is done only the first can be, and a finger points at it.</summary>
public sealed class PictureShelf
{
    const string Lock = "Lock";

    public required IReadOnlyList<Button> Tiles { get; init; }
    public required Func<Node> LockOverlay { get; init; }
    public required ScrollView Scroll { get; init; }
    public required Node FirstFinger { get; init; }

    public void Refresh()
    {
        bool taught = PuzzleProgress.TutorialDone;
        FirstFinger.Active = !taught;
        Scroll.Enabled = taught;
        int newest = 0;
        for (int i = 0; i < Tiles.Count; i++)
        {
            bool open = i == 0 || (taught && PuzzleProgress.IsUnlocked(i));
            var tile = Tiles[i].Node;
            Tiles[i].Interactable = open;
            (tile.TryFind(Lock) ?? tile.Add(LockOverlay().Named(Lock))).Active = !open;
            if (open) newest = i;
        }

        Scroll.CentreOn(Scroll.Content.ToLocal(Tiles[newest].Node.WorldPosition).XY());
    }
}
