namespace Miso.Game;

/// <summary>Centres an icon and its text as a pair, by the width that the text really takes.</summary>
public sealed class IconCaption(Node icon, Label text) : Behaviour
{
    public const float Gap = 8;

    protected override void LateUpdate() => (icon.X, text.Node.X) = (-(Gap + text.FittedWidth) / 2, (Gap + icon.Size.X) / 2);
}
