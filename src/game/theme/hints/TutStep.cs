namespace Miso.Game;

/// <summary>A group of nodes that a tutorial shows or hides together.</summary>
public sealed record TutStep(params Node[] ListOfDisabled)
{
    public void SetED(bool shown) => ListOfDisabled.SetActive(shown);
}
