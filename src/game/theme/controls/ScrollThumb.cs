namespace Miso.Game;

/// <summary>Keeps its node on the edge of a scroll view, as far along as the view has scrolled.</summary>
public sealed class ScrollThumb : Behaviour
{
    const float Inset = 3;

    public required ScrollView View { get; init; }
    public bool Upright { get; init; }

    protected override void LateUpdate()
    {
        var range = View.Content.Size - View.Node.Size;
        var reach = (View.Node.Size - Node.Size) / 2 - new Vector2(Inset);
        var share = View.Offset / Vector2.Max(range, Vector2.One);
        Node.Opacity = (Upright ? range.Y : range.X) > 0 ? 1 : 0;
        Node.XY = Upright ? new(reach.X, reach.Y * (1 - 2 * share.Y)) : new(reach.X * (2 * share.X - 1), -reach.Y);
    }
}
