/*
 * Builds a card with two faces whose turn is feigned by squeezing one face to no width and then
 * widening the other. EventRewardCard is made first, since the nodes need its pictures, its
 * animator and its handlers; it then swaps Hint for Applause at the click. The clips find their
 * targets by node name, so "Card", "Back", "Front" and "Collect" must match the poses.
 */
namespace Miso.Game;

/// <summary>Builds the reward card, which lies face down until it is clicked.</summary>
static class EventRewardContent
{
    const float CardY = 30, HalfTurn = 0.16f;

    /// <summary>
    /// The order must follow the RewardKind numbers, as WhatReward picks the picture by that index.
    /// </summary>
    static readonly Picture[] Prizes = [Icons.CoinChest, Icons.DiamondChest, Icons.StarChest, Icons.Cards];

    static readonly Pose FaceDown = Pose.Scale("Front", 0, 1), FaceUp = Pose.Scale("Back", 0, 1), Lifted = Pose.Scale("Card", 1.12f);

    /// <summary>
    /// Clip "1" is the one ClickOnCardEventReward plays: the back narrows to nothing by 0.16 s, the
    /// front widens until 0.32 s, and the lifted card settles by 0.6 s.
    /// </summary>
    static readonly AnimatorSet Turning = new(
        new Clip("0").Key(0, FaceDown).Lasts(2).Wave(Pose.Turn("Card", 3), 1).Loop(),
        new Clip("1").Key(0, FaceDown).Key(HalfTurn, FaceDown + FaceUp + Lifted, Ease.InQuad).Key(2 * HalfTurn, FaceUp + Lifted)
            .Key(0.6f, FaceUp, Ease.OutBack));

    /// <summary>
    /// The button stays at no size for 0.3 s, about as long as the card takes to turn, and is full
    /// at 0.55 s.
    /// </summary>
    static readonly Clip Arriving = new Clip("Arrive").Key(0, Pose.Scale("Collect", 0)).Hold(0.3f).Key(0.55f, Pose.Rest, Ease.OutBack);

    public static Node Build()
    {
        var reward = new EventRewardCard { EventRewardImgs = [.. Prizes.Select(prize => Kit.Icon(prize, 170))], EventAnim = new Animator(Turning) };
        var back = Image.Of(Art.Picture("event-reward#back")).Named("Back");
        var front = Image.Of(Art.Picture("event-reward#front")).Named("Front")
            .With(Kit.Pile(reward.EventRewardImgs).At(0, 44), Kit.Number(out var amount, 60, 200).At(0, -104));
        var card = Kit.Pressable(new Node("Turner", reward.EventAnim, new Node("Card", back, front)).Sized(back.Size)).Calls(reward.ClickOnCardEventReward);

        reward.EventRewardText = amount;
        // The pointing finger is placed on the card, so the card has to be built before the hint.
        reward.Hint = new Node("Hint", Kit.Title("EVENT_TURN_CARD", 28).At(0, -230), Fingers.Tap(Spot.On(card, new(50, -80, 0))));
        reward.Applause = new Node("Applause", new Animator(Arriving), Effects.Emitter(Effects.Confetti).At(0, CardY),
            new Node("Collect", Kit.Button("EVENT_COLLECT", Palette.Leaf, reward.CollectEvent, width: 260)).At(0, -240)).SoundsWhenShown(Sfx.Fanfare);
        return Sheets.Popup("EventReward", realTime: false,
            Effects.Rays(620, Palette.Gold).At(0, CardY), Sheets.Ribbon("EVENT_WON", Palette.Coral).At(0, 290), card.At(0, CardY), reward.Hint, reward.Applause)
            .With(reward).Hidden();
    }
}
