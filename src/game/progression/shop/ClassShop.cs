namespace Miso.Game;

/// <summary>A section of a shop: how far down it lies, and the animators that pop its items in.</summary>
public sealed record ClassShop(float YAsix, IReadOnlyList<Animator> ListOfAnimators)
{
    /// <summary>True lets the items grow in; false shows them still.</summary>
    public void EnableList(bool on)
    {
        foreach (var item in ListOfAnimators)
        {
            item.Enabled = on;
            if (on) item.Restart();
            else item.ToRest();
        }
    }
}
