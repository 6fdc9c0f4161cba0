namespace Miso.Game.StackJump;

/// <summary>Stops the tutorial's block, and time, at the right moment for the jump. Hiding it lets both go on.</summary>
public sealed class JumpTopTriggerTut : Behaviour, IContactEnter
{
    public ObstacleMoveJump? ObstacleMoveJumpScript { get; private set; }

    public void OnContactEnter(Collider other)
    {
        // Only a jump starts time again, so it must not stop while none is possible.
        if (other.Node.Tag != JumpTags.LeadingEdge || !StackJumpManager.Instance.Player.CanJump) return;
        if (other.Node.Above<ObstacleMoveJump>() is not { MoveObj: true } block) return;
        ObstacleMoveJumpScript = block;
        block.CanMove = false;
        MiniGameManager.SetGameSpeed(0);
        StackJumpManager.Instance.AskForJump();
    }

    protected override void OnDisable()
    {
        if (ObstacleMoveJumpScript is null) return;
        ObstacleMoveJumpScript.CanMove = true;
        ObstacleMoveJumpScript = null;
        MiniGameManager.SetGameSpeed(1);
    }
}
