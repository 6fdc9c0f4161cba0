namespace Miso.Platform;

/// <summary>A call by name that a clip makes on the behaviours of its animator's node.</summary>
public readonly record struct ClipEvent(float Time, string Method, object? Argument);
