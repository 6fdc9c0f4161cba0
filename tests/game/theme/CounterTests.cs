/*
 * Starts the home with very large balances and checks the counters' text and layout. One test
 * compares the shortened text, the other measures each label in every language against its icon.
 */
namespace Miso.Tests;

/// <summary>The counters along the top write any balance that the store can hold whole enough to read, clear of their icons.</summary>
public sealed class CounterTests : IDisposable
{
    public static TheoryData<string> Languages => [.. TextManager.Languages];

    /// <summary>
    /// The language is static and would otherwise carry over into later tests.
    /// </summary>
    public void Dispose() => PretendShell.UsualLanguage = "";

    /// <summary>
    /// The rest is cut off, not rounded: 99,999,999 is shown as 99999K, not 100000K.
    /// </summary>
    [Theory]
    [InlineData(1250, "1250")]
    [InlineData(999_999, "999999")]
    [InlineData(1_000_000, "1000K")]
    [InlineData(99_999_999, "99999K")]
    [InlineData(int.MaxValue, "2147M")]
    public void ALargeBalanceIsRoundedDownToThousandsOrMillions(int coins, string shown)
    {
        using var game = Play.AtHome(coins: coins);
        Assert.Equal(shown, CoinManager.instance.CoinText.Text);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCounterFitsTheLargestBalances(string language)
    {
        // Set before the game starts, so that the labels are built in this language.
        PretendShell.UsualLanguage = language;
        foreach (int amount in (int[])[999_999, 99_999_999, int.MaxValue])
        {
            using var game = Play.AtHome(coins: amount, store: store =>
            {
                store.Set("Diamonds", amount);
                store.Set("Stars", amount);
            });
            foreach (var label in (Label[])[CoinManager.instance.CoinText, CoinManager.instance.DiamondsText, CoinManager.instance.StarsText])
            {
                Assert.False(label.Overflows, $"{label.Text} does not fit");
                var icon = Rect.Of(label.Node.Parent!.Find("Icon"));
                // The words are centred on their node, so they start half their fitted width to
                // its left.
                float wordsStart = label.Node.WorldPosition.X - label.FittedWidth / 2;
                // Up to 4 units of overlap with the icon's right edge are let pass.
                Assert.True(wordsStart >= icon.Max.X - 4, $"{label.Text} starts under its icon");
            }
        }
    }
}
