namespace Miso.Game;

/// <summary>A panel on top of a panel, which pops in and out without touching the interface state.</summary>
public sealed class SubPage : Behaviour
{
    public void Open()
    {
        CancelCalls();

        // It may still be on its way out; being shown anew restarts its entry.
        Node.Hide();
        Node.Show();
        SoundManager.instance.PlayUI(UiSound.Open);
    }

    public void Close()
    {
        if (!OpenStack.Shows(Node)) return;
        Node.Get<Animator>().Play("Exit");
        After(Sheets.PopSeconds, Node.Hide);
    }
}
