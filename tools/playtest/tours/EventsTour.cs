/*
 * Shows the event cards a page at a time, the look of a locked card, and a notice over the album,
 * then follows dealt cards through progress, reward and a running game. Each part deals its own
 * cards into the store before its game starts. The first three dispose their game before the next
 * begins.
 */
namespace Miso.Playtest;

/// <summary>Every event card, and one of them from its start to its reward.</summary>
sealed class EventsTour : Tour
{
    public override void Walk(Guide guide)
    {
        // Chunk puts four cards on a board and leaves the rest for the last: ten cards would give
        // cards0 and cards1 with four each and cards2 with two.
        foreach (var (page, cards) in EventCards.All.Chunk(4).Index())
        {
            using var board = Play.AtHome(store: store => store.Deal([.. cards.Select(card => card.Challenge.KeyName)]));
            guide.Shot(board.OpenEvents(), $"cards{page}");
        }

        using (var novice = Play.AtHome(level: 2))
        {
            guide.Shot(novice.OpenEvents(), "basketball-locked");
            guide.Shot(novice.Tap("BasketBallInfoLockED(true)").Wait(1), "basketball-level");
        }

        using (var collector = Play.AtHome(store: store =>
        {
            store.Deal("Album", "Cups");
            store.Set("IsTutorialSticker", 1);
            store.FillPage(0, stickers: 3);
            store.Set("0SlotCard3", 1);
        }))
        {
            collector.OpenEvents().PressCard("Album").PressCard("Album").Wait(1).DropCard();
            guide.Shot(collector.WaitFor("GoToTaskToCollectReward").Wait(0.5f), "notice-over-album");
        }

        using var game = Play.AtHome(store: store =>
        {
            store.Deal("Jumps", "Hoops", "Wheel", "Cups");
            store.Set($"Tutorial_{SceneNames.Basketball}", true);
        });
        game.OpenEvents().PressCard("Jumps").PressCard("Hoops").Back().Wait(0.5f);
        // Progress is reported straight to the event manager, so the notice comes without the
        // games being played.
        EventManager.instance.CheckAllEvents(Activities.Basketball, 9);
        EventManager.instance.CheckAllEvents(Activities.Spiral, 500);
        guide.Shot(game.Wait(1.2f), "notice");
        guide.Place(game.Tap("GoToTaskToCollectReward").Wait(1.5f), "panel");
        guide.Shot(game.PressCard("Jumps").Wait(1), "face-down");
        guide.Shot(game.Tap("ClickOnCardEventReward").Wait(0.9f), "reward");
        guide.Shot(game.Back().Wait(1).GoToGym().Wait(1), "gym");
        guide.Shot(game.OpenEvents(), "over-gym");
        game.PressCard("Hoops").StartRun();
        // This time the report comes after StartRun, so that the notice appears during a game.
        EventManager.instance.CheckAllEvents(Activities.Basketball, 20);
        guide.Shot(game.Wait(1.2f), "notice-in-game");
        guide.Shot(game.Back().Wait(1.2f), "notice-paused");
    }
}
