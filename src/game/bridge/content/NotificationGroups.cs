/*
 * Builds the NotifManager with its groups, whose positions must match its constants from Injured =
 * 0 to Anyway = 8; swapping two rows would announce the wrong matter.
 */
namespace Miso.Game;

/// <summary>Which notifications each of the cat's matters may send.</summary>
public static class NotificationGroups
{
    /// <summary>
    /// The group due soonest wins, the earlier row on a tie, and one of its kinds is then drawn at
    /// random.
    /// </summary>
    public static NotifManager Manager() => new()
    {
        States =
        [
            new(State.dental, State.scaner),
            new(State.wc),
            new(State.kitchen),
            new(State.sleep),
            new(State.wakeup),
            new(State.petting, State.minigame0, State.minigame1, State.minigame2, State.minigame3,
                State.minigame4, State.minigame5, State.minigame6, State.minigame7),
            new(State.football, State.basketball, State.cup, State.jump, State.run, State.weight),
            new(State.bath),
            new(State.spiner, State.sticker, State.daily, State.special),
        ],
    };
}
