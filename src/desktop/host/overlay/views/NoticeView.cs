namespace Miso.Desktop;

/// <summary>The card on which a notice shows.</summary>
public static class NoticeView
{
    const float Width = 504, Height = 124, PictureSize = 96;

    public static Node Build(Notice notice)
    {
        var behaviour = new NoticeCard(notice);
        bool opens = notice.Open is not null;
        var text = Kit.Literal(TextManager.Format(notice.TextKey, notice.Argument), Kit.Inked(23) with { Align = Align.Left }, opens ? 316 : 368, lines: 3);
        var card = Kit.Card(Width, Height, Palette.Snow, 34).With(
            Kit.Icon(CardArt.Picture(notice.Picture), PictureSize).Docked(Anchors.Left, 62, 2),
            text.Docked(Anchors.Left, 122 + text.Size.X / 2, 2));
        if (opens) card = Kit.Pressable(card).Calls(notice.Operation, behaviour.Open);
        var close = opens ? Kit.RoundButton(Glyphs.Close, Palette.Steel, 56).Calls(behaviour.Dismiss).At(Width / 2 - 38, 0) : null;
        return new Node("Notice", behaviour, card, close).At(0, 402).SoundsWhenShown(Sfx.Chime, 0.4f);
    }
}
