namespace Miso.Tests;

/// <summary>A few seeds of impatient random play, judged by the umpire.</summary>
public sealed class MonkeyTests
{
    /// <summary>A middling and a rich player, and a new one who sits through both tutorials.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void RandomPlayMeetsNoErrorAndNoDeadEnd(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Run(minutes: 6);
        Assert.True(monkey.Seen.Count > 3);
    }
}
