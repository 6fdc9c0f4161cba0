namespace Miso.Game.Spiral;

/// <summary>Moves the roof with the tower, whose own children must all be segments.</summary>
public sealed class TowerTop(Node tower) : Behaviour
{
    protected override void LateUpdate() => (Node.Position, Node.Rotation) = (tower.Position + Vector3.UnitY * SpiralManager.RiseStep, tower.Rotation);
}
