namespace Miso.Game;

/// <summary>How a game presents itself: the keys of its name and of one line on how to play, a 200 × 130 picture, and its colour.</summary>
public sealed record GameCover(string TitleKey, string HowToKey, string PictureName, Hue Hue)
{
    /// <summary>How long a failure takes to play out; the offer to continue holds back for that long.</summary>
    public float CrashSeconds { get; init; }

    public Picture Picture => Art.Picture(PictureName);

    /// <summary>The picture in a white rim.</summary>
    public Node Framed(float width)
    {
        const float Rim = 12, CornerShare = 0.09f;
        var picture = Image.Of(Picture, width);
        return Kit.Card(width + Rim, picture.Size.Y + Rim + 4, Palette.Snow, width * CornerShare + Rim / 2).With(picture.At(0, 2));
    }
}
