namespace Miso.Game;

/// <summary>What has the home's input.</summary>
public enum StateUI
{
    /// <summary>Nothing: the home itself takes it.</summary>
    none,

    /// <summary>An overlay.</summary>
    InUI,

    InTask,

    /// <summary>A room's decoration mode.</summary>
    Arrang,

    /// <summary>The wardrobe.</summary>
    Ward,

    /// <summary>An activity on top of the home.</summary>
    OtherScene,

    /// <summary>A prank.</summary>
    PunchRoom,

    /// <summary>The moments before the birthday's scene is loaded.</summary>
    Birthday,
}
