namespace Miso.Platform;

/// <summary>Cuts the node's children off at its rectangle, for the eye and for the pointer.</summary>
public class Mask : Behaviour;
