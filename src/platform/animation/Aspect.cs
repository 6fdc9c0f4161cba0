namespace Miso.Platform;

/// <summary>What a channel changes.</summary>
public enum Aspect { Move, Turn, Scale, Opacity, Number }
