namespace Miso.Game;

/// <summary>The dentist's tools in the order of their use.</summary>
public enum DentalTool { Brush, Drill, Fill }
