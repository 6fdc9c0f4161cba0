namespace Miso.Game;

/// <summary>Says no to a press so that it is heard and seen: the refusal sound, a shake of what was pressed and a short notice of why.</summary>
public static class Refusal
{
    const float ShakeSeconds = 0.45f, ShakeWidth = 12;

    public static void Show(Node pressed, string notice, Node canvas, float y)
    {
        Show(pressed);
        Toast.Show(notice, canvas, y);
    }

    /// <summary>The sound and the shake alone, where what was pressed says by itself why not.</summary>
    public static void Show(Node? pressed)
    {
        SoundManager.Live?.PlayUI(UiSound.Refuse);
        if (pressed is not null) Shake(pressed);
    }

    /// <summary>A quick shake from side to side that ends where it began. A second one waits for the first to end.</summary>
    public static void Shake(Node node)
    {
        if (node.IsTweening()) return;
        float rest = node.X;
        Tween.Value(node, rest, rest + ShakeWidth, ShakeSeconds, x => node.X = x).Eased(Ease.Punch).InRealTime().Then(() => node.X = rest);
    }
}
