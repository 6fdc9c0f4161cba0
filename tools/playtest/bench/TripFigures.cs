namespace Miso.Playtest;

/// <summary>The slowest first and later visits of the trips, and the memory after the first round of games and at the end.</summary>
sealed record TripFigures(
    int Trips, double FirstVisitMs, string SlowestFirst, double LaterVisitMs, string SlowestLater, long HeapKbAfterFirstRound, long HeapKbAtEnd,
    long ResidentMbAfterFirstRound, long ResidentMbAtEnd);
