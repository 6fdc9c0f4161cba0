namespace Miso.Game;

/// <summary>What an opening is, which decides what of the one beneath stays in sight.</summary>
public enum OpeningKind
{
    /// <summary>A panel on a shade. Over another card it sends that one out of sight; over a page it leaves the page in sight, dimmed.</summary>
    Card,

    /// <summary>A full page that papers over what is beneath: the shop, the album, the supermarket.</summary>
    Page,

    /// <summary>A scene laid over the home or a game, such as an activity.</summary>
    Scene,

    /// <summary>The no-internet lock: nothing of the game's beneath it may answer the player.</summary>
    Lock,

    /// <summary>A message that passes over the screen and takes no input; none of the stack's questions count it.</summary>
    Notice,
}
