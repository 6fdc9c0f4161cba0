namespace Miso.Playtest;

/// <summary>The slowest first and later visits of the trips, with their slowest frame's step and drawing, and the memory after each round.</summary>
sealed record TripFigures(int Trips, Visit SlowestFirst, Visit SlowestLater, List<long> HeapKbAfterRounds, List<long> ResidentMbAfterRounds);
