namespace Miso.Game;

/// <summary>The stacking order of cameras and canvases, lowest first. An opaque layer hides all beneath it.</summary>
public static class Layers
{
    /// <summary>The camera of the home or of a full-screen game.</summary>
    public const int World = 0;

    /// <summary>A room's own controls, the thought clouds and the room buttons; a game's field.</summary>
    public const int Room = 10;

    /// <summary>The camera and the controls of an activity on top of the home, and of one on top of that.</summary>
    public const int Activity = 20, ActivityControls = 22, InnerActivity = 24, InnerActivityControls = 26;

    /// <summary>Full pages that leave the counters in sight: supermarket, album, level path.</summary>
    public const int Page = 30;

    /// <summary>Panels dim all beneath them; the counters stay bright, since rewards fly to them.</summary>
    public const int Panels = 40;

    public const int Shop = 50;
    public const int Hud = 60;
    public const int Rewards = 70;
    public const int Fingers = 80;
    public const int Flash = 90;

    /// <summary>The no-internet lock, which lets nothing through.</summary>
    public const int Lock = 100;
}
