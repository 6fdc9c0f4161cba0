namespace Miso.Tests;

public sealed class RestingDrawTests
{
    /// <summary>Once the home's pictures and shadings are made, drawing it again, the cat and its coat included, makes no garbage.</summary>
    [Fact]
    public void TheHomeAtRestIsDrawnWithoutGarbage()
    {
        using var screen = new Screen();
        using var game = Play.AtHome();
        for (int frame = 0; frame < 60; frame++)
        {
            game.Run.Step(Play.FrameSeconds);
            screen.Show(game);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 30; frame++) screen.Show(game);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
