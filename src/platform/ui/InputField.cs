/*
 * Edits one line of text and keeps it apart from what the label shows, where a caret may follow
 * it. A tap starts editing, after which each update feeds the frame's keys to Type and blinks the
 * caret. Enter, a press outside the node or disabling leads to Finish, which raises Submitted once
 * per edit.
 */
using System.Globalization;

namespace Miso.Platform;

/// <summary>One line of text that the player can edit after clicking it.</summary>
public sealed class InputField : Behaviour, ITouchable
{
    const float BlinkSeconds = 0.5f;

    string text = "";
    bool caretShown;

    public event Action? Changed;

    /// <summary>Enter was pressed, or the field was left.</summary>
    public event Action? Submitted;

    public required Label Label { get; init; }
    public int MaxLength { get; init; } = 12;
    public bool Editing { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            text = value;
            Label.Text = caretShown ? $"{text}|" : text;
        }
    }

    public void OnTap() => App.WantsText = Editing = true;

    protected override void OnDisable() => Finish();

    protected override void Update()
    {
        if (!Editing) return;
        // Enter ends the editing, so the keys after it in the same frame are dropped.
        for (int i = 0; i < Input.Typed.Count && Editing; i++) Type(Input.Typed[i]);
        if (Input.Pressed && !Rect.Of(Node).Contains(Input.PressPoint)) Finish();
        ShowCaret(Editing && Time.Real % (2 * BlinkSeconds) < BlinkSeconds);
    }

    void Type(InputEvent key)
    {
        if (key.Kind == InputKind.Enter)
        {
            Finish();
            return;
        }
        var letters = new StringInfo(text + string.Concat(key.Text.Where(letter => !char.IsControl(letter))));
        // Lengths are in text elements, so a letter goes together with its combining accent.
        // Backspace on an empty text gives -1, which the next line turns into "".
        int length = Math.Min(MaxLength, letters.LengthInTextElements - (key.Kind == InputKind.Backspace ? 1 : 0));
        Text = length > 0 ? letters.SubstringByTextElements(0, length) : "";
        Changed?.Invoke();
    }

    void Finish()
    {
        if (!Editing) return;
        App.WantsText = Editing = false;
        ShowCaret(false);
        Submitted?.Invoke();
    }

    void ShowCaret(bool shown)
    {
        if (caretShown == shown) return;
        caretShown = shown;
        Text = text;
    }
}
