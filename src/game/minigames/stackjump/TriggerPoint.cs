namespace Miso.Game.StackJump;

/// <summary>The far side of the tower, where a block stops and scores; or the zone below the view, which clears things away.</summary>
public sealed class TriggerPoint : Behaviour, IContactEnter
{
    /// <summary>Watches for blocks from the right.</summary>
    public bool TriggerSide { get; init; }

    /// <summary>Clears away instead of scoring.</summary>
    public bool DesColl { get; init; }

    public void OnContactEnter(Collider other)
    {
        if (!DesColl) Detect(other.Node);
        else if (!TriggerSide && JumpTags.IsFooting(other.Node)) other.Node.Destroy();
    }

    void Detect(Node node)
    {
        if (node.Tag != (TriggerSide ? JumpTags.FromRight : JumpTags.FromLeft)) return;
        var block = node.Get<ObstacleMoveJump>();
        if (!block.MoveObj) return;
        block.MoveObj = false;
        StackJumpManager.Instance.Score(block);
    }
}
