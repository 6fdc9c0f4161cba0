namespace Miso.Game;

/// <summary>The bridge's object, which lives from the first scene to the last.</summary>
public static class BridgeObject
{
    public static Node Build()
    {
        var netLock = Canvas.Of("LockedNetPanel", Layers.Lock, Kit.Panel("NoInternet", new PanelLook("NET_TITLE") { Peeker = Faces.Sad, RealTime = true },
            Kit.Icon(Icons.Wifi, 130).Pulsing(),
            Kit.Text("NET_LOCKED", lines: 3),
            Kit.Button("NET_SETTINGS", Palette.Sky, Ads.NoNetGoToSettings, Glyphs.Gear, 320))).Hidden();
        // The back key wakes first of all, so that it hears Esc before the rest of the game.
        return new Node("Bridge", new BackKey(), new CoverWatch(), new PointerShield(), new Ads { LockedNetPanel = netLock }, NotificationGroups.Manager(), netLock);
    }
}
