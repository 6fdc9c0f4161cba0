namespace Miso.Game;

/// <summary>A pack: its price in one currency, and what it holds of another.</summary>
public record StarPackages(int HowMuchPay, int HowMuchGot);
