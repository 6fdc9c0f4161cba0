namespace Miso.Playtest;

/// <summary>One going from place to place: its slowest frame, and the step and the drawing of that frame.</summary>
sealed record Visit(string Place, double Ms, double StepMs, double DrawMs);
