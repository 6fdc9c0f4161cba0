namespace Miso.Platform;

/// <summary>One thing that clips move: an aspect of the node of that name, or a named number. The name "" is the animator's own node.</summary>
public readonly record struct Channel(string Target, Aspect Aspect);
