namespace Miso.Desktop;

/// <summary>The square pictures on the host's cards and dialogs.</summary>
public static class CardArt
{
    public static Picture Picture(string name) => Art.Picture($"host-cards#{name}");
}
