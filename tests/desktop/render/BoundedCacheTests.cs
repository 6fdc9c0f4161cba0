namespace Miso.Tests;

public sealed class BoundedCacheTests
{
    /// <summary>
    /// A place's new pictures make room for themselves before they are baked, from those that have gone unused the longest, so that the old
    /// and the new are never held together beyond the budget; what the present frame uses stays, even where the budget cannot then be kept. Like trimming at the end of a frame, it leaves room to spare.
    /// </summary>
    [Theory]
    [InlineData(10, new string[0])]
    [InlineData(15, new[] { "oldest" })]
    [InlineData(40, new[] { "oldest", "older" })]
    [InlineData(500, new[] { "oldest", "older" })]
    public void RoomIsMadeFromTheLongestUnusedAndNeverFromWhatTheFrameUses(long coming, string[] freed)
    {
        var gone = new List<string>();
        var cache = new BoundedCache<string, string>(gone.Add);
        cache.Add("oldest", "oldest", 30);
        cache.EndFrame(100);
        cache.Add("older", "older", 30);
        cache.EndFrame(100);
        cache.Add("used", "used", 30);
        cache.Touch("used");

        Assert.Equal(freed.Length > 0, cache.MakeRoom(coming, 100));
        Assert.Equal(freed, gone);
        Assert.True(cache.Touch("used"));
    }
}
