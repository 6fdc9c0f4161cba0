namespace Miso.Game;

/// <summary>Fills its node's label with the text of a key, each time it is enabled.</summary>
public sealed class tx_LOC : Behaviour
{
    /// <summary>The key. Left empty, it is taken from the label's own text.</summary>
    public string STRING { get; set; } = "";

    /// <summary>Changes the key and shows its text at once.</summary>
    public void Show(string key)
    {
        STRING = key;
        if (Running) Fill();
    }

    protected override void OnEnable() => Fill();

    void Fill()
    {
        if (Node.TryGet<Label>() is not { } label)
        {
            Log.Dangling($"NO_Text_Component on {Node}");
            return;
        }

        if (STRING.Length == 0) STRING = label.Text;
        if (STRING.Length > 0) label.Text = TextManager.GetText(STRING);
        if (TextManager.Instance1 is { } manager) label.Style = label.Style with { Font = manager.CurrentUseFont };
    }
}
