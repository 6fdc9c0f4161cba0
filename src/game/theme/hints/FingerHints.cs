namespace Miso.Game;

/// <summary>A list of hint fingers of which one shows at a time. Its <see cref="Node"/> goes last under a canvas and starts hidden.</summary>
public sealed class FingerHints(params IEnumerable<Node> fingers)
{
    public Node Node { get; } = new Node("Fingers", fingers.Select(finger => finger.Hidden())).Sized(Layout.Size).Hidden();

    public Node this[int index] => Node.Children[index];

    /// <summary>Shows that finger alone, from the start of its gesture; none for a negative index.</summary>
    public void Show(int index)
    {
        Node.Children.ShowOnly(-1);
        Node.Show();
        Node.Children.ShowOnly(index);
    }

    public void Hide() => Node.Hide();
}
