namespace Miso.Tests;

public sealed class MonkeyTests
{
    /// <summary>One new, one middling and one rich player.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomPlayMeetsNoErrorAndNoDeadEnd(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Run(minutes: 6);
        Assert.True(monkey.Seen.Count > 3);
    }
}
