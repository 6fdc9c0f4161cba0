namespace Miso.Game;

/// <summary>The bridge's object, which lives from the first scene to the last.</summary>
public static class BridgeObject
{
    public static Node Build()
    {
        var netLock = new Node("LockedNetPanel").Hidden();
        return new Node("Bridge", new Ads { LockedNetPanel = netLock }, netLock);
    }
}
