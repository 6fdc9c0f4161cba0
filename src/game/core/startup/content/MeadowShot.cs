/*
 * Builds the meadow, the hanging basket and the flight, and ties them together with cues. Swing
 * makes the basket and its drag control; Build adds the trees, cords, captions and finger, and an
 * Animator with the two clips. Timed events in the clips call EventsCallAnimator by number, which
 * shows the finger or runs Fling. A pull hides the finger and makes the kitten brace. Scenery
 * inside IntroScene.Set is placed in pixels, while the swing and the cords stand in world units.
 */
using static Miso.Platform.Pose;

namespace Miso.Game;

/// <summary>The intro's first shot: the kitten in a basket slung between two trees, and the sky that it is flung across.</summary>
public static class MeadowShot
{
    /// <summary>
    /// Each caption's key is also its node's name, given by IntroScene.Caption, so the clips can
    /// scale the cards through these same constants.
    /// </summary>
    const string Wishing = "STARTUP_WISH", Pulling = "STARTUP_PULL", Cue = nameof(EventsCallAnimator.CallEvent);
    /// <summary>
    /// Places in the list given to EventsCallAnimator: Finger.Show comes first and Fling second, so
    /// a change of order there must be made here too.
    /// </summary>
    const int ShowFinger = 0, Launch = 1;
    const float Pixel = 1 / IntroScene.PixelsPerUnit;

    /// <param name="pullFrom">The moment from which the player may pull.</param>
    public static Node Build(IntroManager manager, Camera camera, float pullFrom)
    {
        // Comes first, since the cords need the hooks of the basket that it hands out.
        var swing = Swing(manager, camera, out var basket);
        Node left = Tree("apple-tree", "TreeL").At(Layout.FromTopLeft(52, 772)), right = Tree("cherry-tree", "TreeR").At(Layout.FromTopLeft(474, 742));
        var flier = Flier().Hidden();
        var leaves = new Particles(Leaves()) { PlaysWhenShown = false };
        manager.Coll = swing.Node.Get<TouchArea>();
        swing.Finger = Fingers.Drag(new Vector2(-30, -170), new Vector2(110, -220)).Hidden();
        swing.Pulled += swing.Finger.Hide;
        swing.Anim = new Animator(Clips(pullFrom));
        return new Node("Meadow", swing.Anim, new EventsCallAnimator(swing.Finger.Show, Fling),
            IntroScene.Set(0, Backdrop(), left, right),
            Cord(left, basket.Find("HookL")), Cord(right, basket.Find("HookR")),
            swing.Node,
            IntroScene.Set(0, Wish(), Butterfly(), new Node("Leaves", leaves).At(0, 170), flier),
            Canvas.Of("Story", Layers.Room, IntroScene.Caption(Wishing), IntroScene.Caption(Pulling), swing.Finger));

        void Fling()
        {
            flier.Show();
            leaves.Play();
        }
    }

    static IntroDrag Swing(IntroManager manager, Camera camera, out Node basket)
    {
        var kitten = FlatKitten.Build(Faces.Sad, FlatKitten.InTheSwing()).At(0, -36).Scaled(0.76f);
        var swing = new IntroDrag
        {
            intmag = manager,
            cam = camera,
            IntroPet = kitten,
            EndPos = new(-2.1f, -0.3f, 0),
            AudioSrc = new SoundSource(),
            Clips = [Sfx.Squeak, Sfx.Boing],
        };
        swing.Pulled += () => kitten.Get<Animator>().Play("Brace");
        // The hooks are children of the basket, so they sway with it and the cords find them
        // there. Under the Pixel scale, 74 pixels are 0.74 units.
        basket = new Node("Basket", kitten, Prop("basket").Scaled(0.9f), new Node("HookL").At(-74, 24), new Node("HookR").At(74, 24))
            .Scaled(Pixel).Swaying(2.5f, 2.4f);
        // The result can be dropped because building the node attaches the behaviour to it; Build
        // then reaches it as swing.Node.
        _ = new Node("Swing", swing, swing.AudioSrc, TouchArea.Box(new(2.2f, 2.4f, 1), new(0, 0.6f, 0)), basket).At(-1.2f, -2.4f);
        return swing;
    }

    /// <summary>
    /// Needs a pullFrom of at least 1.8, or the hold until pullFrom - 0.2 would end before the key
    /// at 1.6. With 3.3 the wish stands until 3.1 and is gone at 3.3, just as the finger is cued.
    /// </summary>
    static Clip[] Clips(float pullFrom)
    {
        Pose noWish = Scale("Wish", 0), noStory = Scale(Wishing, 0), noAdvice = Scale(Pulling, 0), bent = Turn("TreeL", 7) + Turn("TreeR", 6);
        return
        [
            new Clip("Wishing").Key(0, noWish).Hold(1.2f).Key(1.6f, Rest, Ease.OutBack).Hold(pullFrom - 0.2f).Key(pullFrom, noWish, Ease.InBack)
                .Track().Key(0, noStory).Hold(0.5f).Key(0.8f, Rest, Ease.OutBack).Hold(pullFrom - 0.2f).Key(pullFrom, noStory, Ease.InQuad)
                .Track().Key(0, noAdvice).Hold(pullFrom).Key(pullFrom + 0.3f, Rest, Ease.OutBack).Event(pullFrom, Cue, ShowFinger),
            new Clip("Intro_Trees").Key(0, noWish + noStory).Key(0.2f, noWish + noStory + noAdvice).Event(0.09f, Cue, Launch)
                .Track().Key(0.1f, bent, Ease.OutQuad).Key(1.8f, Rest, Ease.OutElastic)
                .Track().Hold(0.15f).Key(0.25f, Move("Basket", 0.3f, -0.3f), Ease.OutQuad).Key(1.6f, Rest, Ease.OutElastic),
        ];
    }

    /// <summary>The kitten in the air: up with the camera, a somersault at the top, and away into the distance.</summary>
    static Node Flier()
    {
        // Height, drift, spin and size each have a track, so they keep separate timings on one
        // node. With Climb at 900 the height goes 240, 880, 700; the turn of -760 degrees is two
        // full rounds and 40 more.
        var soar = new Clip("Soar")
            .Key(0.45f, Move("Tumbler", 0, 240), Ease.OutQuad).Key(1.45f, Move("Tumbler", 0, IntroScene.Climb - 20))
            .Key(2.3f, Move("Tumbler", 0, IntroScene.Climb - 200), Ease.InQuad)
            .Track().Key(0.4f, Move("Tumbler", -20, 0), Ease.OutQuad).Key(2.3f, Move("Tumbler", 270, 0))
            .Track().Key(2.3f, Turn("Tumbler", -760), Ease.OutQuad)
            .Track().Key(1.3f, Scale("Tumbler", 1.55f)).Key(2.3f, Scale("Tumbler", 0.5f), Ease.InQuad);
        var trail = Effects.Emitter(Effects.Sparkles with { Burst = 0, Rate = 40, Speed = (10, 70) });
        // The kitten's origin is at its feet, so it is lowered by 100, about half of its 300 ×
        // 0.66 = 198 pixels, to tumble round its middle.
        var kitten = FlatKitten.Build(Faces.Joy, FlatKitten.Flying()).At(0, -100).Scaled(0.66f);
        return new Node("Flier", new Animator(soar), new Node("Tumbler", trail, kitten)).At(-125, 120).SoundsWhenShown(CatVoice.Whee, delay: 0.2f);
    }

    /// <summary>
    /// The sky spans -510 to 1450. That leaves 510 below the middle of the first view and 550 above
    /// the middle of the climbed one at 900, so a larger Climb eats into the upper margin.
    /// </summary>
    static Node Backdrop() => new("Backdrop",
        new Node("Sky", new Image(Picture("heavens")) { Stretch = true, Solid = true }).Sized(560, 1960).At(0, 470),
        Effects.Rays(420).At(-130, 1190), Kit.Icon(Icons.Sun, 150).At(-130, 1190).Swaying(6, 4),
        Cloud(170, 1080, 1), Cloud(-180, 860, 1.2f), Cloud(150, 680, 1.4f), Cloud(-60, 540, 0.8f), Cloud(-130, 390, 1), Cloud(70, 290, 0.6f),
        Bird(190, 900), Bird(120, 1250), Bird(-40, 700),
        Prop("ground").At(Layout.FromTopLeft(270, 680)),
        Image.Of(Specks.GroundShadow, 300).At(0, -305).Faded(0.45f));

    static Node Wish() => new Node("Wish", Prop("wish").At(50, 66).With(Kit.Icon(Icons.House, 70).At(0, 14).Pulsing())).At(54, -36);

    static Node Butterfly() => Prop("butterfly").At(130, -270).Pulsing(0.15f, 0.25f).Bobbing(22, 2.2f).Swaying(20, 1.5f);

    static Node Cloud(float x, float y, float scale) => Prop("cloud").At(x, y).Scaled(scale).Bobbing(5, 5, y / 300);

    static Node Bird(float x, float y) => Prop("bird").At(x, y).Bobbing(9, 0.8f, x / 100).Swaying(8, 0.8f);

    static Node Tree(string picture, string name) => Prop(picture).Named(name).With(new Node("Knot").At(0, 268)).Swaying(0.5f, 3.5f);

    /// <summary>
    /// Cords lie outside IntroScene.Set, so their width of 9 pixels has to be turned into 0.09
    /// units here.
    /// </summary>
    static Node Cord(Node tree, Node hook) => new("Cord", new Line { Width = 9 * Pixel, Tint = Palette.Berry }, new Rope(tree.Find("Knot"), hook));

    static ParticleStyle Leaves() => new(Specks.Leaf)
    {
        Burst = 22, Life = (1.2f, 2), Size = (20, 32), Speed = (40, 220), Area = new(240, 60, 0), Gravity = 260, Drag = 1.5f, Spin = 260, Sway = 12,
    };

    static Node Prop(string name) => Image.Of(Picture(name));

    static Picture Picture(string name) => Art.Picture($"startup-meadow#{name}");
}
