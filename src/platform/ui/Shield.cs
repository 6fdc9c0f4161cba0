namespace Miso.Platform;

/// <summary>Keeps presses within its node's rectangle from whatever lies beneath.</summary>
public sealed class Shield : Behaviour;
