namespace Miso.Tests;

/// <summary>Walks every tour looking for buttons on top of each other, or under a notice or a remark.</summary>
public sealed class CrowdingTests
{
    [Fact]
    public void NoStopOfAnyTourHasAButtonCovered()
    {
        var inspector = new Inspector();
        foreach (var tour in Tour.All()) tour.Walk(inspector);
        Assert.True(inspector.Faults.Count == 0, string.Join('\n', inspector.Faults));
    }

    sealed class Inspector : Guide
    {
        public HashSet<string> Faults { get; } = [];

        public override void Shot(Play game, string name) => Faults.UnionWith(Crowding.Faults(game.Run).Select(fault => $"{name}: {fault}"));
    }
}
