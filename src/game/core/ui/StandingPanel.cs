namespace Miso.Game;

/// <summary>A panel that is built with its scene, and shown and hidden rather than made from a template.</summary>
public abstract class StandingPanel : Behaviour
{
    /// <summary>
    /// Open on the stack, and false from the moment its exit begins. Its buttons check this, since they can still be clicked while that plays. A
    /// notice, which takes no part in the stack, is open while it is shown and not leaving.
    /// </summary>
    public bool IsOpen => Node.TryGet<OpenMark>() is null ? Node.Shown && Node.TryGet<Animator>() is not { State: "Exit" } : OpenStack.Shows(Node);

    protected void PopIn()
    {
        CancelCalls(EndExit);
        Node.Hide();
        Node.Show();
    }

    protected void PopOut()
    {
        if (!IsOpen) return;
        Node.Get<Animator>().Play("Exit");
        After(Sheets.PopSeconds, EndExit);
    }

    void EndExit() => Node.Hide();
}
