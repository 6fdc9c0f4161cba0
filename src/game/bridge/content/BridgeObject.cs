namespace Miso.Game;

/// <summary>The bridge's object, which lives from the first scene to the last.</summary>
public static class BridgeObject
{
    /// <summary>Above every canvas of every scene.</summary>
    const int LockOrder = 1000;

    public static Node Build()
    {
        var netLock = Canvas.Of("LockedNetPanel", LockOrder, Kit.Panel("NoInternet", new PanelLook("NET_TITLE") { Peeker = Faces.Sad, RealTime = true },
            Kit.Icon(Icons.Wifi, 130).Pulsing(),
            Kit.Text("NET_LOCKED", lines: 3),
            Kit.Button("NET_SETTINGS", Palette.Sky, Ads.NoNetGoToSettings, Glyphs.Gear, 320))).Hidden();
        return new Node("Bridge", new Ads { LockedNetPanel = netLock }, netLock);
    }
}
