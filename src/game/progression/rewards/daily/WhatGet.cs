namespace Miso.Game;

/// <summary>The rewards of one day of the streak.</summary>
public sealed record WhatGet(params IReadOnlyList<HowMuchCollect> ListOfHowMuch);
