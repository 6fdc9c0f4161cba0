namespace Miso.Platform;

/// <summary>Maps the share of time gone, 0 to 1, to the share of the way gone. <see cref="Ease"/> has the usual ones.</summary>
public delegate float Curve(float t);
