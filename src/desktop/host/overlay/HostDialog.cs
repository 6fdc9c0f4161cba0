namespace Miso.Desktop;

/// <summary>The life of one of the host's panels: it pops in, and pops out by a button or the back key.</summary>
public sealed class HostDialog : Behaviour
{
    bool closing;

    /// <summary>For a question: hears the answer, once. Closing the dialog is a no.</summary>
    public Action<bool>? Answered { get; init; }

    public void Allow() => Close(yes: true);

    public void Deny() => Close(yes: false);

    public void CloseDialog() => Close(yes: false);

    protected override void OnEnable() => SoundManager.instance.PlayUI(UiSound.PanelWhoosh);

    protected override void Update()
    {
        if (Input.Cancel) CloseDialog();
    }

    void Close(bool yes)
    {
        if (closing) return;
        closing = true;
        Answered?.Invoke(yes);
        SoundManager.instance.PlayUI(yes ? UiSound.Confirm : UiSound.Close);
        Node.Get<Animator>().Play("Exit");
        Node.DestroyAfter(Sheets.PopSeconds);
    }
}
