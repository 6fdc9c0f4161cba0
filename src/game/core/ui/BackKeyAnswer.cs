namespace Miso.Game;

/// <summary>Lets a panel's back key be answered by the rule that opened it, which lives elsewhere in the tree.</summary>
public sealed class BackKeyAnswer(Func<bool> answer) : Behaviour, IBackKey
{
    /// <summary>For a rule whose answer always takes the key.</summary>
    public BackKeyAnswer(Action answer) : this(() =>
    {
        answer();
        return true;
    })
    {
    }

    /// <summary>The rule is asked even while the panel plays its way out, as the frame is, which pauses a run that its start panel is handing over to.</summary>
    public bool WhileLeaving { get; init; }

    public bool Back() => answer();
}
