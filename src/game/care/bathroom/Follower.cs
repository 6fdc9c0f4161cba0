namespace Miso.Game;

/// <summary>Keeps its node where a node of another scene is, as if it were that node's child.</summary>
public sealed class Follower(Node leader) : Behaviour
{
    protected override void LateUpdate() => (Node.Position, Node.Rotation, Node.Scale) = (leader.WorldPosition, leader.WorldRotation, leader.WorldScale);
}
