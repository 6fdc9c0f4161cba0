namespace Miso.Game.CubeSurf;

/// <summary>What one step of the tutorial hides and shows.</summary>
public sealed record TutorialClass(Node[] ListDisable, Node[] ListEnable)
{
    public void Apply()
    {
        ListDisable.SetActive(false);
        ListEnable.SetActive(true);
    }
}
