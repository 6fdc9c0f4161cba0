namespace Miso.Game;

/// <summary>The animated props of one prank, and its name in the analytics.</summary>
public sealed record PunchAssets(string NameOfAsset, params IReadOnlyList<Animator> ListForAsset)
{
    public void EDAssets(bool shown)
    {
        foreach (var props in ListForAsset)
        {
            props.Node.Active = shown;
            props.Restart();
        }
    }
}
