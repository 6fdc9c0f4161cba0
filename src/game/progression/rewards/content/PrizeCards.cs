/*
 * Builds the coin, diamond and potion displays and writes them, with their labels and image, into
 * the SpinManager. Each card holds its back, front, hint and buttons at once, and the clips of
 * Turning decide which can be seen. Display also adds to the wheel's ListAnimators and
 * WVDoubleBttns, so the order in which Build calls it fixes each card's index.
 */
namespace Miso.Game;

/// <summary>Builds the wheel's three prize displays: a wrapped card that turns over at a tap, and the buttons that take the prize.</summary>
static class PrizeCards
{
    const float Width = 260, Height = 320, CardY = 60, AdmireSeconds = 0.7f;

    /// <summary>
    /// Each pose names what it hides: Wrapped flattens the front and shrinks the buttons, Unwrapped
    /// does so to the back and the hint.
    /// </summary>
    static readonly Pose Wrapped = Pose.Scale("Front", 0, 1) + Pose.Scale("Buttons", 0);
    static readonly Pose Unwrapped = Pose.Scale("Back", 0, 1) + Pose.Scale("Hint", 0);

    /// <summary>
    /// Clip "0" rocks the wrapped card. Clip "1" reaches both poses together at 0.14 seconds, when
    /// back and front alike have no width, and then widens the front until 0.45; swapping the faces
    /// at that moment makes it look like one card turning.
    /// </summary>
    static readonly AnimatorSet Turning = new(
        new Clip("0").Key(0, Wrapped).Wave(Pose.Turn("Back", 4), 1).Lasts(1).Loop(),
        new Clip("1").Key(0, Wrapped).Key(0.14f, Wrapped + Unwrapped, Ease.InQuad).Key(0.45f, Unwrapped, Ease.OutBack));

    public static Node[] Build(SpinManager wheel)
    {
        var potion = Kit.Icon(wheel.SprtForPotion[0], 190);
        wheel.CoinGet = Display(wheel, Palette.Orange, Kit.Icon(Icons.Coins, 190), Kit.Number(out var coins, 56, 220), doubles: true);
        wheel.DiamondGet = Display(wheel, Palette.Violet, Kit.Icon(Icons.Diamonds, 190), Kit.Number(out var diamonds, 56, 220), doubles: true);
        wheel.PotionGet = Display(wheel, Palette.Teal, potion, Kit.Title("WHEEL_POTION", 26, 230, lines: 2), doubles: false);
        (wheel.CoinText, wheel.DiamondText, wheel.ImgPotion) = (coins, diamonds, potion.Get<Image>());
        return [wheel.CoinGet, wheel.DiamondGet, wheel.PotionGet];
    }

    static Node Display(SpinManager wheel, Hue hue, Node picture, Node caption, bool doubles)
    {
        // The count is read before this card's animator is added below, so it is the card's own
        // index: 0 for coins, 1 for diamonds, 2 for the potion.
        var back = Kit.Pressable(Image.Of(Art.Picture("reward-wheel#wrapping"), Width)).Calls(wheel.ClickOnCard, wheel.ListAnimators.Count);
        var front = Kit.Card(Width, Height, hue, 30).Named("Front")
            .With(Effects.Rays(250, Colour.White).At(0, 36), picture.At(0, 36).Pulsing(), caption.At(0, -104));
        var video = doubles ? Kit.VideoButton("REWARD_DOUBLE", 280).Calls(wheel.WVCall) : null;
        var collect = Kit.Button("REWARD_COLLECT", Palette.Leaf, wheel.CallExit, width: 280);
        var buttons = Kit.Column(video, collect).ClosingGaps();

        // The collect button and the cheer watch CalledExit in opposite senses, so one gives way
        // to the other.
        var card = new Node("Card", new Animator(Turning), Effects.Rays(620).At(0, CardY), front.At(0, CardY), new Node("Back", back).At(0, CardY),
            new Node("Hint", Kit.Title("WHEEL_OPEN", 34).At(0, -170).Pulsing()),
            new Node("Buttons", buttons, new ShownWhile(collect, () => !wheel.CalledExit), NeedleParts.Cheer(() => wheel.CalledExit)).At(0, -220));
        wheel.ListAnimators.Add(card.Get<Animator>());
        if (video is not null) wheel.WVDoubleBttns.Add(video);

        // The confetti bursts from behind the card, under the wheel's title.
        var confetti = Effects.Emitter(Effects.ConfettiLow).At(0, CardY - Height / 4);
        return Sheets.Popup("Prize", realTime: true, confetti, card).EnteringAfter(AdmireSeconds).With(new BackKeyAnswer(wheel.Back)).Hidden();
    }
}
