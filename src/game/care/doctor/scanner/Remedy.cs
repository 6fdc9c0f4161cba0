namespace Miso.Game;

/// <summary>The ointment, the bandage and the pill, in the order of their cases. The names are part of stored keys.</summary>
public enum Remedy { Mell, Bend, Pill }
