namespace Miso.Desktop;

/// <summary>The card on which a notice shows: a cream card like the game's own, its picture on a tile of colour, and the kit's close button.</summary>
public static class NoticeView
{
    const float Width = 504, Height = 124, PictureSize = 92, TileSize = 104, CloseSize = 58;

    public static Node Build(Notice notice)
    {
        var behaviour = new NoticeCard(notice);
        bool opens = notice.Open is not null;
        var hue = notice.Picture == "warning" ? Palette.Coral : Palette.Teal;
        var text = Kit.Literal(TextManager.Format(notice.TextKey, notice.Argument), Kit.Inked(23) with { Align = Align.Left }, opens ? 300 : 360, lines: 3);
        var card = Kit.Card(Width, Height, Palette.Cream, 34).With(
            Kit.Card(TileSize, TileSize, hue, 28).Docked(Anchors.Left, 64, 0).With(Kit.Icon(CardArt.Picture(notice.Picture), PictureSize)),
            text.Docked(Anchors.Left, 130 + text.Size.X / 2, 2));
        if (opens) card = Kit.Pressable(card).Calls(notice.Operation, behaviour.Open);
        var close = opens ? Kit.RoundButton(Glyphs.Close, Palette.Red, CloseSize).Named("Close").Calls(behaviour.Dismiss).At(Width / 2 - 42, 0) : null;
        return new Node("Notice", behaviour, card, close).At(0, 402).SoundsWhenShown(Sfx.Chime, 0.4f);
    }
}
