namespace Miso.Platform;

/// <summary>What a press at some point would reach.</summary>
public readonly record struct Hit(Node? Node, bool OnInterface);
