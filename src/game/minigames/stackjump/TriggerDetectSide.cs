namespace Miso.Game.StackJump;

/// <summary>Notes which way the coming block travels.</summary>
public sealed class TriggerDetectSide : Behaviour, IContactEnter
{
    const float Push = 200;

    /// <summary>The sideways force of a hit.</summary>
    public static float X { get; private set; }

    public void OnContactEnter(Collider other)
    {
        if (JumpTags.IsBlock(other.Node)) X = other.Node.Tag == JumpTags.FromLeft ? Push : -Push;
    }
}
