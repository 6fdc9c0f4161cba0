namespace Miso.Game;

/// <summary>The clouds of <see cref="CloudsManager.ListOfClouds"/>.</summary>
public static class NeedCloud
{
    public const int Injury = 0, Toilet = 1, Food = 2, Sleep = 3, Dirt = 4;
}
