namespace Miso.Game;

/// <summary>A room prop that answers a tap with an animation.</summary>
public sealed class ObjectPlayAnim : Behaviour, ITouchable
{
    public bool CanClick { get; set; } = true;
    public IReadOnlyList<Animator> ListOfAnimators { get; init; } = [];

    /// <summary>Players of one clip each, which they play whatever its name.</summary>
    public IReadOnlyList<Animator> ListOfAnims { get; init; } = [];

    /// <summary>0 starts an animation at once.</summary>
    public float CrossFade { get; init; }

    public required Node CaseFor { get; init; }
    public IReadOnlyList<Func<Node>> Particles { get; init; } = [];

    public void OnTap()
    {
        if (CanClick && UIManager.UiCurrent != StateUI.InUI) PlayAnim("Click");
    }

    public void PlayAnim(string name)
    {
        foreach (var animator in ListOfAnimators) animator.CrossFade(name, CrossFade);
        foreach (var player in ListOfAnims) player.CrossFade(player.Set.Clips()[^1].Name, CrossFade);
    }

    public void CallParticle(int i) => CaseFor.Add(Particles[i]());
}
