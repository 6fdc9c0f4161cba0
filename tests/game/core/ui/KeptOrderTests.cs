/*
 * Opens the settings over the home and questions OpenStack directly, once for what asking costs
 * and once for how soon it follows a change. Both tests need the panel open first, and the second
 * waits no frame between a change and its check.
 */
namespace Miso.Tests;

/// <summary>The stack keeps its order between changes: asking it costs nothing, and what changes is seen at once.</summary>
public sealed class KeptOrderTests
{
    [Fact]
    public void AskingTheStackOverAnOpenPanelMakesNoGarbage()
    {
        using var game = Play.AtHome().Tap("GoToSettings").Wait(0.6f);
        var ground = game.Cat.Node;
        var settings = OpenStack.Top!;
        void Ask()
        {
            _ = (OpenStack.TopDown.Count, OpenStack.Top, OpenStack.IsLocked, OpenStack.Covers(ground), OpenStack.Covers(settings.Root!));
            _ = (OpenStack.Beneath(settings), OpenStack.OwnerOf(settings.Root!), OpenStack.Find("Quit"), OpenStack.Has(SceneNames.Shop));
            _ = (PointerShield.ShadeOver(ground), OpenStack.Over(settings.Root!), OpenStack.Version);
        }
        // One round runs unmeasured, so that what is allocated once on first use does not count
        // against the hundred rounds that follow.
        Ask();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Ask();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(OpenStack.Covers(ground));
    }

    [Fact]
    public void APanelHiddenOrDestroyedLeavesTheTopInTheSameFrame()
    {
        using var game = Play.AtHome().Tap("GoToSettings").Wait(0.6f);
        var settings = OpenStack.Top!;
        // Taken before the hide, so that the change must show as a higher version as well as an
        // empty stack.
        long version = OpenStack.Version;

        settings.Root!.Hide();
        Assert.True(OpenStack.IsClear);
        Assert.True(OpenStack.Version > version);
        settings.Root.Show();
        Assert.Equal(settings.Root, OpenStack.Top?.Root);

        settings.Root.Destroy();
        Assert.True(OpenStack.IsClear);
    }
}
