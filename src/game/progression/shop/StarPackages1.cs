namespace Miso.Game;

/// <summary>A pack of the shop with tabs.</summary>
public sealed record StarPackages1(int HowMuchPay, int HowMuchGot) : StarPackages(HowMuchPay, HowMuchGot);
