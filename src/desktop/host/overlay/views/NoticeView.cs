namespace Miso.Desktop;

/// <summary>
/// The card on which a notice shows: a cream card like the game's own, its picture on a tile of colour, and the kit's close button. It is as wide
/// as the game's own notices, so that it fits the row between the home's columns of buttons.
/// </summary>
public static class NoticeView
{
    public const float Height = 124;

    const float Width = NoticeRow.Width, PictureSize = 64, TileSize = 80, TileX = 56, TextLeft = 108, CloseSize = 56, Margin = 14;

    /// <param name="spot">The height in the canvas of the notice's middle, from <see cref="NoticeRow.Spot"/>.</param>
    public static Node Build(Notice notice, float spot)
    {
        var behaviour = new NoticeCard(notice);
        bool opens = notice.Open is not null;
        var hue = notice.Picture == "warning" ? Palette.Coral : Palette.Teal;
        float textWidth = Width - TextLeft - Margin - (opens ? CloseSize : 0);
        var text = Kit.Literal(TextManager.Format(notice.TextKey, notice.Argument), Kit.Inked(21) with { Align = Align.Left }, textWidth, lines: 4);
        var card = Kit.Card(Width, Height, Palette.Cream, 30).With(
            Kit.Card(TileSize, TileSize, hue, 24).Docked(Anchors.Left, TileX, 0).With(Kit.Icon(CardArt.Picture(notice.Picture), PictureSize)),
            text.Docked(Anchors.Left, TextLeft + text.Size.X / 2, 2));
        // A press on the notice reaches nothing beneath it; one that opens something takes it.
        card = opens ? Kit.Pressable(card).Calls(notice.Operation, behaviour.Open) : card.With(new Shield());
        var close = opens ? Kit.RoundButton(Glyphs.Close, Palette.Red, CloseSize).Named("Close").Calls(behaviour.Dismiss).At(Width / 2 - Margin - CloseSize / 2, 0) : null;
        return new Node("Notice", behaviour, new OpenMark { Kind = OpeningKind.Notice }, card, close).Sized(Width, Height).At(0, spot).SoundsWhenShown(Sfx.Chime, 0.4f);
    }
}
