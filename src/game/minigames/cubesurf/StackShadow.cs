namespace Miso.Game.CubeSurf;

/// <summary>Keeps a shadow beneath the stack, whose own children must all be part of the pile.</summary>
public sealed class StackShadow(Node stack) : Behaviour
{
    protected override void LateUpdate() => Node.X = stack.X;
}
