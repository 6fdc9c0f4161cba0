namespace Miso.Game;

/// <summary>A class of the wardrobe from which the level-up panel may draw its present. It holds at least two items.</summary>
public sealed record RandomCollection(int WhatClass);
