/*
 * Builds one pointing hint per tutorial step into an array indexed by the TutorialFinger
 * constants, then wraps it in FingerHints. Build first fills the array with placeholders, and
 * AtHome, Outside and InTheWardrobe overwrite the slots of their own places. Most entries go
 * through Hint, which pairs a finger with a speech bubble. Rooms, buttons and furniture are looked
 * up while building, so the home must already have them. Targets that come and go, such as food,
 * soap and the level panel's button, are passed as functions instead.
 */
namespace Miso.Game;

/// <summary>The tutorials' fingers, each on its real target, and what Miso says with them.</summary>
static class TutorialHints
{
    /// <summary>
    /// Heights of the bubble's middle, with up positive. A hint takes the low or high one when its
    /// target or the drag would meet the bubble at the usual 292.
    /// </summary>
    const float SpeechY = 292, LowSpeechY = -250, HighSpeechY = 350;

    /// <summary>Over a room button the hand stands above it, and the speech stands clear of the hand.</summary>
    const float OverTheButtonsY = -170;
    /// <summary>
    /// Waits passed to TutorialHint as Delay. Basketball takes 0.8 and the other three landmarks
    /// take 2, while hints that name no delay get 0.4.
    /// </summary>
    const float SettleSeconds = 0.4f, GlobeArrivalSeconds = 0.8f, GlobeTurnSeconds = 2;
    /// <summary>
    /// The clip finds its target by the name "Bubble", which Speech gives to the card; rename one
    /// without the other and the pop-in loses its target.
    /// </summary>
    static readonly AnimatorSet PopIn = new(new Clip("Enter").Key(0, Pose.Scale("Bubble", 0)).Key(0.35f, Pose.Rest, Ease.OutBack));

    public static FingerHints Build(Home home)
    {
        // Each slot gets a node of its own, so a step that no method below fills still holds a
        // node and not null.
        Node[] hints = [.. Enumerable.Range(0, TutorialFinger.Count).Select(_ => new Node("Unused"))];
        AtHome(home, hints);
        Outside(home, hints);
        InTheWardrobe(home, hints);
        return new FingerHints(hints);
    }

    /// <summary>
    /// Recognised by the text of its operation, so renaming that method or changing its argument
    /// makes First throw. Children without a Button are passed over.
    /// </summary>
    public static Node WardrobeButton(Home home) =>
        home.ButtonsOn(Rooms.Bedroom, Rail.Right).First(button => button.TryGet<Button>()?.Operation == "WardrobeED(true)");

    /// <summary>Miso's face and a line or two, clear of the rails on the right.</summary>
    public static Node Speech(string key, Picture face, float y = SpeechY) => new Node("Speech", new Animator(PopIn),
        Kit.Card(400, 88, radius: 30).Named("Bubble").With(Kit.Icon(face, 104).At(-172, 6).Swaying(4, 2.6f), Kit.Text(key, 23, 304).At(36, 3))).At(-22, y);

    static void AtHome(Home home, Node[] hints)
    {
        var (rooms, buttons) = (home.Rooms.Rooms, home.Rooms.Bttns);
        // First throws if the pet has no stomach part, so the pet must be complete before the
        // hints are built.
        var stomach = home.Pet.Node.Beneath<PunchControl>().First(part => part.What == PunchControl.Stomach).Node;
        var (bathroom, bedroom) = (rooms[Rooms.Bathroom].RoomObj, rooms[Rooms.Bedroom].RoomObj);
        var (toilet, bath, bed) = (bathroom.Find("toilet"), bathroom.Find("bath"), bedroom.Find("bed"));
        // A function, since the first food can change after the hints are built; a node taken here
        // would stay the same one.
        var food = Spot.On(() => home.Hub.FoodMng.FirstFood);
        var (soap, shower) = (Spot.On(() => BathroomManager.Live?.FirstSoap), Spot.On(() => BathroomManager.Live?.Shower.Node));
        // Keeps the shower's current height and only brings it to the middle: from (150, 200) the
        // drag ends at (0, 200).
        var overTheCat = new Spot(() => shower.Point with { X = 0 });

        hints[TutorialFinger.Stomach] = Hint(Fingers.Hold(Middle(stomach)), Speech("TUTORIAL_STROKE", Faces.Happy));
        hints[TutorialFinger.KitchenButton] = Hint(Fingers.Tap(buttons[Rooms.Kitchen].Bttn.Node), Speech("TUTORIAL_HUNGRY", Faces.Wow));
        hints[TutorialFinger.Food] = Hint(Fingers.Drag(food, Vector2.Zero), Speech("TUTORIAL_FEED", Faces.Love));
        hints[TutorialFinger.BathroomButton] = Hint(Fingers.Tap(buttons[Rooms.Bathroom].Bttn.Node), Speech("TUTORIAL_URGENT", Faces.Dizzy));
        hints[TutorialFinger.Toilet] = Hint(Fingers.Tap(Middle(toilet)), Speech("TUTORIAL_TOILET", Faces.Wow), toilet);
        hints[TutorialFinger.Bath] = Hint(Fingers.Tap(Middle(bath)), Speech("TUTORIAL_BATH", Faces.Sad), bath);
        // The soap goes to a point shifted 90 from the stomach's centre, not onto the centre
        // itself.
        hints[TutorialFinger.Soap] = Hint(Fingers.Drag(soap, Middle(stomach).Shifted(0, 90)), Speech("TUTORIAL_SOAP", Faces.Happy, HighSpeechY));
        hints[TutorialFinger.Shower] = Hint(Fingers.Drag(shower, overTheCat), Speech("TUTORIAL_SHOWER", Faces.Joy, LowSpeechY));
        hints[TutorialFinger.BedroomButton] = Hint(Fingers.Tap(buttons[Rooms.Bedroom].Bttn.Node), Speech("TUTORIAL_SLEEPY", Faces.Sleepy));
        hints[TutorialFinger.Bed] = Hint(Fingers.Tap(Middle(bed)), Speech("TUTORIAL_BED", Faces.Sleepy), bed);
        hints[TutorialFinger.SleepToggle] = Hint(Fingers.Tap(home.Rooms.Bed.Toggle.Node), Speech("TUTORIAL_LIGHT", Faces.Sleepy));

        var present = Fingers.Tap(Spot.On(() => LevelPanel.Open?.NextButton));
        // Made without Hint because it has no speech. Ready holds only while a level panel is open
        // and has its button, so the finger has something to point at.
        hints[TutorialFinger.Present] = new Node("Hint", present, new TutorialHint { Finger = present, Ready = () => LevelPanel.Open?.NextButton is not null });
    }

    static void Outside(Home home, Node[] hints)
    {
        // The scene's name is also the name of its landmark in the globe room, so the two must
        // stay equal for Find to succeed.
        Node Outing(string name, string key, float delay)
        {
            var landmark = home.Rooms.Rooms[Rooms.Globe].RoomObj.Find(name);
            return Hint(Fingers.Tap(Middle(landmark)), Speech(key, Faces.Joy, LowSpeechY), landmark, delay);
        }

        var buttons = home.Rooms.Bttns;
        hints[TutorialFinger.GlobeButton] = Hint(Fingers.Tap(buttons[Rooms.Globe].Bttn.Node), Speech("TUTORIAL_OUTSIDE", Faces.Joy));
        hints[TutorialFinger.Basketball] = Outing(SceneNames.Basketball, "TUTORIAL_BASKETBALL", GlobeArrivalSeconds);
        hints[TutorialFinger.Football] = Outing(SceneNames.Football, "TUTORIAL_FOOTBALL", GlobeTurnSeconds);
        hints[TutorialFinger.Cup] = Outing(SceneNames.Cup, "TUTORIAL_CUPS", GlobeTurnSeconds);
        hints[TutorialFinger.Gym] = Outing(SceneNames.Gym, "TUTORIAL_GYM", GlobeTurnSeconds);
        // Points at the same button as the BedroomButton hint, but needs its own slot for its own
        // words and height.
        hints[TutorialFinger.BackToBedroom] = Hint(Fingers.Tap(buttons[Rooms.Bedroom].Bttn.Node), Speech("TUTORIAL_HOME", Faces.Wink, OverTheButtonsY));
    }

    static void InTheWardrobe(Home home, Node[] hints)
    {
        var carousel = home.Rooms.Modes.ChangeItemHolder.Node;
        var clothesTab = home.Rooms.Rooms[Rooms.Wardrobe].ButtonsRoom[OutfitClass.Clothes].Node;
        hints[TutorialFinger.Wardrobe] = Hint(Fingers.Tap(WardrobeButton(home)), Speech("TUTORIAL_WARDROBE", Faces.Wink, LowSpeechY));
        hints[TutorialFinger.ClothesTab] = Hint(Fingers.Tap(clothesTab), Speech("TUTORIAL_CLOTHES", Faces.Happy, HighSpeechY));
        // Control looks the arrow up by its name in the carousel, as it does "Buy" below, so those
        // names must not change alone.
        hints[TutorialFinger.NextItem] = Hint(Fingers.Tap(carousel.Control("LR(1)")), Speech("TUTORIAL_NEXT", Faces.Wow, HighSpeechY));
        hints[TutorialFinger.Buy] = Hint(Fingers.Tap(carousel.Control("Buy")), Speech("TUTORIAL_BUY", Faces.Love, HighSpeechY));
    }

    /// <summary>
    /// The node must carry a TouchArea. Its centre is read once, here, so a touch area changed
    /// later is not followed.
    /// </summary>
    static Spot Middle(Node touchable) => Spot.On(touchable, touchable.Get<TouchArea>().Centre);

    /// <summary>
    /// Finger and speech are children of the hint and are also handed to TutorialHint, which needs
    /// them by reference. Prop is the furniture or landmark being pointed at, and stays null for
    /// buttons and drags.
    /// </summary>
    static Node Hint(Node finger, Node speech, Node? prop = null, float delay = SettleSeconds) =>
        new("Hint", speech, finger, new TutorialHint { Finger = finger, Speech = speech, Delay = delay, Prop = prop });
}
