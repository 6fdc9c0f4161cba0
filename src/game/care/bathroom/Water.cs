namespace Miso.Game;

/// <summary>One of the shower's three temperatures, with the number of its sound and the cat's states under it.</summary>
public sealed record Water(int Clip, string Start, string Idle, string End)
{
    public static readonly Water Warm = Of(0, ""), Hot = Of(1, "_Hot"), Cold = Of(2, "_Cold");

    public static Water At(float temperature) => temperature switch
    {
        >= 0 and < 1 => Cold,
        >= 1 and < 2 => Warm,
        _ => Hot,
    };

    static Water Of(int clip, string suffix) => new(clip, $"Shower_Start{suffix}", $"Shower_Iddle{suffix}", $"Shower_End{suffix}");
}
