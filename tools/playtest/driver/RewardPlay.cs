namespace Miso.Playtest;

/// <summary>The steps through the reward panels that many tests and tours share.</summary>
public static class RewardPlay
{
    public const string Collect = "ClickCollect(true)";

    /// <summary>Waits for an activity's reward panel, collects the plain amount and sits through the show.</summary>
    public static Play CollectReward(this Play game) =>
        game.WaitFor(Collect).Wait(Sheets.PopSeconds).Tap(Collect).Until(() => MultiplyCoinsPanel.instance is not { Running: true });
}
