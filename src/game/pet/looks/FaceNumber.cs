namespace Miso.Game;

/// <summary>The numbers through which clips act with the cat's face. All are 0 at rest and about 1 at full strength.</summary>
public static class FaceNumber
{
    public const string LidL = "LidL", LidR = "LidR", Squint = "Squint", Wide = "Wide", Wince = "Wince", Dizzy = "Dizzy", Love = "Love", Blush = "Blush";

    /// <summary>Negative for a scowl.</summary>
    public const string Worry = "Worry";

    public const string GazeX = "GazeX", GazeY = "GazeY", Cross = "Cross";
    public const string Frown = "Frown", Open = "Open", Pout = "Pout", Tongue = "Tongue";
}
