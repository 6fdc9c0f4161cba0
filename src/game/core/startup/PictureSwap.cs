namespace Miso.Game;

/// <summary>Lets a clip's events change a picture, such as a puppet's face.</summary>
public sealed class PictureSwap(Image image) : Behaviour
{
    public void Swap(Picture picture) => image.Picture = picture;
}
