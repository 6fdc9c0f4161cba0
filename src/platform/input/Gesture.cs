namespace Miso.Platform;

/// <summary>What a hint finger acts out. A swipe is a quick drag.</summary>
public enum Gesture { Tap, Hold, Drag, Swipe }
