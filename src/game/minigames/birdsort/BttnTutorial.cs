namespace Miso.Game.BirdSort;

/// <summary>The branches that one step of the tutorial locks.</summary>
public sealed record BttnTutorial(IReadOnlyList<Button> ListOfBttns)
{
    public void EDBttns(bool on)
    {
        foreach (var button in ListOfBttns) button.Interactable = on;
    }
}
