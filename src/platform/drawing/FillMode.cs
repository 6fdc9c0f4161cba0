namespace Miso.Platform;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode { Rightwards, Upwards, Clockwise }
