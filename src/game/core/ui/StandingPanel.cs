namespace Miso.Game;

/// <summary>A panel that is built with its scene, and shown and hidden rather than made from a template.</summary>
public abstract class StandingPanel : Behaviour
{
    /// <summary>False from the moment its exit begins. Its buttons check this, since they can still be clicked while that plays.</summary>
    public bool IsOpen { get; private set; }

    protected void PopIn()
    {
        IsOpen = true;
        CancelCalls(EndExit);
        Node.Hide();
        Node.Show();
    }

    protected void PopOut()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Node.Get<Animator>().Play("Exit");
        After(Sheets.PopSeconds, EndExit);
    }

    void EndExit() => Node.Hide();
}
