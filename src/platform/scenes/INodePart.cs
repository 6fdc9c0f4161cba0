namespace Miso.Platform;

/// <summary>What a node is built from: child nodes and behaviours.</summary>
public interface INodePart;
