namespace Miso.Game;

/// <summary>Pays, when the home starts, an activity's reward that the game was closed on before it was collected.</summary>
public sealed class UnpaidRewards : Behaviour
{
    protected override void Start() => MultiplyCoinsPanel.PayOwed();
}
