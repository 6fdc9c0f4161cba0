namespace Miso.Game;

/// <summary>The gym's props in the cat's paws. All start hidden.</summary>
public sealed record ManipulationTool(IReadOnlyList<Node> WeightHand, IReadOnlyList<Node> ShakeElements, Node RopeElement)
{
    public const int Every = -1;

    public void EDRopee(bool on) => RopeElement.Active = on;

    /// <summary>0 is both dumbbells, 1 the first and 2 the second.</summary>
    public void EDWeight(bool on, int i)
    {
        if (i == 0) WeightHand.SetActive(on);
        else WeightHand[i - 1].Active = on;
    }

    /// <summary>Toggles one ingredient, or sets <see cref="Every"/> one.</summary>
    public void EDElementShake(int b, bool on)
    {
        if (b == Every) ShakeElements.SetActive(on);
        else ShakeElements[b].Active = !ShakeElements[b].Active;
    }
}
