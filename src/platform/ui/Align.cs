namespace Miso.Platform;

/// <summary>Where lines of text stand in their rectangle.</summary>
public enum Align { Left = -1, Centre, Right }
