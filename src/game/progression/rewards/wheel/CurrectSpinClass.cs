namespace Miso.Game;

/// <summary>The prize of one sector of the wheel. It sits on the sector's collider.</summary>
public sealed class CurrectSpinClass : Behaviour
{
    public const string ColliderName = "Coll";
    public const string Coin = "coin", Diamond = "diamond", EnergyPotion = "potion2", HappinessPotion = "potion4";

    public required string WhatGot { get; init; }
    public required int HowMuch { get; init; }
}
