namespace Miso.Game;

/// <summary>The rooms by index, shared by the room list, the room buttons and the needs.</summary>
public static class Rooms
{
    public const int Living = 0, Kitchen = 1, Bathroom = 2, Bedroom = 3, Globe = 4, Wardrobe = 5;
}
