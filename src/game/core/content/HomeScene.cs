/*
 * Builds the main scene by handing one Home to each feature in turn and then asking it for the
 * finished tree.
 */
namespace Miso.Game;

/// <summary>The scene "Main": the bare home, and every feature that moves into it.</summary>
public static class HomeScene
{
    /// <summary>
    /// Features that share a rail get their buttons in this order.
    /// </summary>
    static readonly Action<Home>[] Features =
    [
        HomeBasics.AddTo,
        BedViewContent.AddTo,
        LauncherPanel.AddTo,
        HomeRooms.AddTo,
        GlobeRoom.AddTo,
        KitchenContent.AddTo,
        GymHallScene.AddTo,
        PrankContent.AddTo,
        RentalContent.AddTo,
        VoiceContent.AddTo,
        AlbumScene.AddTo,
        HomeRewards.AddTo,
        SettingsContent.AddTo,
        EventsContent.AddTo,
        DailyTasks.TasksContent.AddTo,
        TutorialContent.AddTo,
    ];

    public static Node Build()
    {
        var home = new Home();
        foreach (var addTo in Features) addTo(home);
        // Assemble comes last, because a button queued after it would reach no rail.
        return home.Assemble();
    }
}
