namespace Miso.Game.CubeSurf;

/// <summary>The spot to which the tutorial asks the player to steer. It lines the stack up and moves on to the next step.</summary>
public sealed class DesertSurtTutorialTriger : Behaviour, IContactEnter
{
    public required int NextStep { get; init; }

    public void OnContactEnter(Collider other)
    {
        if (other.Node is not { Tag: SurfTags.Collector, Parent: { } stack }) return;
        stack.WorldPosition = stack.WorldPosition with { X = Node.WorldPosition.X };
        CubeSurfManager.Instance.GoToStep(NextStep);
    }
}
