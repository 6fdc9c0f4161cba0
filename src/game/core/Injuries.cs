namespace Miso.Game;

/// <summary>The injury codes. 1 to 4 are wounds.</summary>
public static class Injuries
{
    public const int None = 0, LastWound = 4, Ointment = 5, Pill = 6, BadTooth = 7;
}
