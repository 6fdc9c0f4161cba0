/*
 * Builds the talk-back objects and their interface and hangs them into the home. AddTo makes the
 * two players, the hands-free loop and the two controllers first, because the node builders then
 * bind buttons to their methods and write the finished nodes back into their properties. The
 * position of a voice in Modes is its mode number throughout: it picks the mixer group, the tile
 * and the checkmark.
 */
namespace Miso.Game;

/// <summary>Talking back: the four voices, the living room's buttons for it, and its two panels.</summary>
static class VoiceContent
{
    const float SmallButton = 68, TalkSize = 82, TrayY = -350;

    /// <summary>
    /// The order is part of the saved data: a stored 2 means robot, so moving an entry would change
    /// the voice of players who have already chosen. A new voice belongs at the end.
    /// </summary>
    static readonly VoiceMode[] Modes =
    [
        new("high", "VOICE_HIGH", Palette.Pink, Pitch: 1.5f),
        new("deep", "VOICE_DEEP", Palette.Sand, Pitch: 0.72f),
        new("robot", "VOICE_ROBOT", Palette.Ice, Pitch: 1, MixerEffect.Robot),
        new("echo", "VOICE_ECHO", Palette.Mint, Pitch: 1.15f, MixerEffect.Echo),
    ];

    /// <summary>A plain "hello" that shows off a voice when it is picked.</summary>
    static readonly Sound Greeting = Synth.Voice([270, 330], "hee", 0.2, size: 1.3).Then(Synth.Voice([350, 400, 250], "neoou", 0.5, size: 1.3), -0.03);

    public static void AddTo(Home home)
    {
        // Both players share this one array, so a mode number gives the same voice in either.
        MixerGroup[] voices = [.. Modes.Select(mode => Audio.Group(mode.Pitch, mode.Effect))];
        var held = home.Hub.AudioRecorderplayer = new AudioRecorderPlayer { audioSource = new SoundSource(), ListOfMixers = voices };
        var player = new AudioPlayer { AudioSrc = new SoundSource(), ListOfMixers = voices };
        var handsFree = new SpeechManager { recorder = new AudioRecorder(), player = player };
        var controls = new VoiceControls { Recorder = held, HandsFree = handsFree };
        // Must be set before ModeButton and ModeTray run, since they reach the panel through
        // ui.VoiceModes to fill in its button and checkmarks.
        var modes = home.Ui.VoiceModes = new VoiceModePanel { Players = [held, player] };

        controls.Buttons = home.AddButton(Rooms.Living, Rail.Dock, Kit.Row(10, HandsFreeSwitch(controls), Talk(controls), ModeButton(home.Ui)));
        modes.SpeakPanel = home.Panels.Add(ModeTray(home.Ui, held.audioSource).Hidden());
        // Passed as a method, so no panel is built here.
        home.Ui.Templates[PanelKind.Hear] = Hear;
        // The recorder's own source is left out: it only replays the live capture at volume 0 for
        // measuring.
        home.Pet.Manager.Face.Voices.AddRange(held.audioSource, player.AudioSrc);
        // AudioRecorder looks up its SoundSource on its own node in Awake, so the two have to stay
        // together in "Recorder".
        home.LateManagers.Add(new Node("Voice", controls, modes,
            new Node("HoldToTalk", held.audioSource, held),
            new Node("HandsFree", handsFree, new Node("Recorder", new SoundSource(), handsFree.recorder), new Node("Player", player.AudioSrc, player))));
    }

    static Node Talk(VoiceControls controls)
    {
        var button = Kit.RoundButton(Art.Picture("voice#mic"), Palette.Coral, TalkSize).Named(nameof(AudioRecorderPlayer.StartRecord));
        var onAir = button.Add(Ripples(TalkSize, Palette.Coral).Hidden(), index: 0);
        var caption = Kit.Text("VOICE_HOLD", Kit.Outlined(18, Palette.Coral.Deep), TalkSize).At(0, -38);
        // TalkButton finds the Button on its own node, so it has to be added to this one. It shows
        // the ripples only if the press was accepted, not when permission is missing.
        return button.With(caption, new TalkButton { Recorder = controls.Recorder, HandsFree = controls.HandsFree, OnAir = onAir });
    }

    static Node HandsFreeSwitch(VoiceControls controls)
    {
        var ear = Art.Picture("voice#ear");
        // Switching on goes through VoiceControls, which hushes the hold-to-talk player and checks
        // permission; switching off goes straight to the loop. VoiceControls.Update then decides
        // which of the two nodes is visible.
        controls.SwitchedOff = Round(ear, Palette.Sky).Calls(controls.StartRec);
        controls.SwitchedOn = Round(ear, Palette.Leaf).Calls(controls.HandsFree.StopRec).Hidden();
        controls.SwitchedOn.Add(Ripples(SmallButton, Palette.Leaf), index: 0);
        controls.SwitchedOn.Add(Kit.Icon(Icons.Done, 28).At(24, 24));
        return Kit.Pile(controls.SwitchedOff, controls.SwitchedOn);
    }

    static Node ModeButton(UIManager ui) => ui.VoiceModes.SpeakBttn = Round(Art.Picture("voice#modes"), Palette.Violet).Calls(ui.EDSpeakPanel, true);

    static Node Round(Picture picture, Hue hue) => Kit.Pill(hue, SmallButton, SmallButton, Kit.Icon(picture, SmallButton * 0.68f));

    /// <summary>Rings that spread from a button while the microphone is open.</summary>
    static Node Ripples(float size, Hue hue)
    {
        // The clip addresses its target by the name "Ring", so the child node must keep it. At
        // scale 1.8 a ring of 68 grows to about 122 while it fades out.
        Node Ring(float seconds) => new("Ripple",
            new Node("Ring", new Image(Art.Picture("voice#ripple")) { Tint = hue.Base }).Sized(size, size),
            new Animator(new Clip("Spread").Key(0, Pose.Rest).Key(seconds, Pose.Scale("Ring", 1.8f) + Pose.Fade("Ring", 0), Ease.Linear).Loop()));

        // The unequal periods keep the rings apart: they start together only every 2.4 seconds,
        // after three turns of one and two of the other.
        return new Node("Ripples", Ring(0.8f), Ring(1.2f));
    }

    // It sits low and dims little, without the usual ears, so that the cat is seen trying each voice.
    static Node ModeTray(UIManager ui, SoundSource speaker)
    {
        var look = new PanelLook("VOICE_TITLE") { Hue = Palette.Violet, Width = 500, Close = Kit.CloseButton().Calls(ui.EDSpeakPanel, false) };
        // The greeting uses the hold-to-talk source, whose group ClickSpeakMode switches, so it is
        // heard in the picked voice.
        var tray = Kit.Panel("VoiceModes", look, Kit.Row(6, Modes.Select((mode, index) => ModeTile(ui, mode, index).Calls("Greet", () => Greet(speaker)))));
        tray.Find("Frame").At(0, TrayY);
        tray.Find("Heading").Children[0].Hide();
        tray.Find("Dim").Get<Image>().Tint = Palette.Ink.Faded(0.2f);
        return tray;
    }

    static Node ModeTile(UIManager ui, VoiceMode mode, int index)
    {
        var check = Kit.Icon(Icons.Done, 40).At(34, 58).Pulsing().Hidden();
        // ShowOnly is given the mode number, so the tiles must be made once and in the order of
        // Modes.
        ui.VoiceModes.ListCheckmarks.Add(check);
        var tile = Kit.Card(106, 140, mode.Hue).With(
            Kit.Icon(Art.Picture($"voice#{mode.Picture}"), 92).At(0, 16).Swaying(4, 2.2f, index * 0.3f),
            Kit.Text(mode.TitleKey, 19, 96, lines: 1).At(0, -46),
            check);
        return Kit.Pressable(tile).Calls(ui.ClickSpeakMode, index);
    }

    static void Greet(SoundSource speaker)
    {
        if (PrefsSave.Fx) speaker.Play(Greeting, delay: 0.15f);
    }

    static Node Hear()
    {
        // Created ahead of its node because the buttons bind to its methods; With then attaches
        // this same instance.
        var panel = new HearPanel();
        return Kit.Panel("Hear", "HEAR_TITLE", panel.ClosePanel,
            Image.Of(Art.Picture("voice#listening")).Bobbing(4),
            Kit.Text("HEAR_TEXT", lines: 3),
            Kit.Button("HEAR_YES", Palette.Leaf, panel.ShowHear, Glyphs.Microphone, 290)).With(panel);
    }

    /// <summary>
    /// Without an effect, a voice differs by pitch alone, as high and deep do.
    /// </summary>
    sealed record VoiceMode(string Picture, string TitleKey, Hue Hue, float Pitch, MixerEffect Effect = MixerEffect.None);
}
