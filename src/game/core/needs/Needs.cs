namespace Miso.Game;

/// <summary>The five needs by index. Each belongs to the room of the same index.</summary>
public static class Needs
{
    public const int Happiness = 0, Food = 1, Toilet = 2, Energy = 3, Activity = 4, Count = 5;

    /// <summary>Below this a need raises warnings, lights and thought clouds.</summary>
    public const float LowMark = 20;

    public const float Full = 100;

    /// <summary>The percentage of a need, while the home is loaded.</summary>
    public static float Of(int need) => MainManager.instance.ValueMng.Values[need].Valuee;

    public static bool IsLow(int need) => Of(need) < LowMark;
}
