namespace Miso.Platform;

/// <summary>The shape of a tone, from the purest to the buzziest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
