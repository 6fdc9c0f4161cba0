/*
 * Plays each way of caring for the cat in a running game and demands a sound other than the
 * interface tick. Setups pairs a name with two steps: one that brings the game to the right place
 * and one that does the deed. The test puts an Ear into the scene between the two, so the sounds
 * of getting there do not count.
 */
namespace Miso.Tests;

/// <summary>Every way of looking after the cat is heard, not only seen: something more than the click of a button.</summary>
public sealed class CareSoundTests
{
    const float Listening = 1.5f;

    /// <summary>Keeps the sounds that begin, frame by frame, wherever they play.</summary>
    sealed class Ear : Behaviour
    {
        /// <summary>
        /// The clip each sounding source was last seen with, so that a new clip on a source that
        /// never paused still counts as a beginning.
        /// </summary>
        readonly Dictionary<SoundSource, Sound?> playing = [];

        public List<Sound> Begun { get; } = [];

        protected override void LateUpdate()
        {
            foreach (var source in Scenes.FindAll<SoundSource>())
            {
                bool was = playing.TryGetValue(source, out var clip);
                // Forgetting a silent source lets the same clip count again when it next starts.
                if (!source.IsPlaying) playing.Remove(source);
                else if (!was || clip != source.Clip) Begun.Add((playing[source] = source.Clip)!);
            }
        }
    }

    static Play Home(int room, Action<SettingsStore>? store = null) =>
        Play.AtHome(room, happiness: 60, food: 40, toilet: 40, energy: 40, activity: 30, store: saved =>
        {
            saved.Set("Sound", 0);
            // Runs last, so a case can override the value set above.
            store?.Invoke(saved);
        });

    /// <summary>
    /// Read from the table's keys, so a new entry there becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Actions => [.. Setups.Keys];

    static readonly Dictionary<string, (Func<Play> Arrive, Action<Play> Act)> Setups = new()
    {
        ["feeding"] = (() => Home(Rooms.Kitchen, store => store.Set("Food5", 1)), game => game.Drag("Food5", Vector2.Zero)),
        ["stroking"] = (() => Home(Rooms.Living), game => game.Down("Stomach").Wait(1.5f)),
        ["poking"] = (() => Home(Rooms.Living), game => game.Tap("Head")),
        ["soaping"] = (() => Home(Rooms.Bathroom, store => store.Set("IsDirty", 1)).Tap("GoToBathroom(true)").Wait(1),
            game => game.Down("Soap0").Move(new(-40, -60), 0.4f).Move(new(110, 60), 0.4f)),
        ["showering"] = (() => Home(Rooms.Bathroom).Tap("GoToBathroom(true)").Wait(1), game => game.Down("Shower").Move(new(0, 300), 0.5f)),
        ["flushing"] = (() => Home(Rooms.Bathroom).Tap("GoToToilet(true)").Wait(4), game => game.Tap("PressPush")),
        ["pranking"] = (() => Home(Rooms.Living, store => store.Set("Stars", 2)).Tap("EDPunchPanel(true)").Wait(0.5f).Tap("ClickOnPunchAnim(2)").Wait(0.5f),
            game => game.Tap("PayToPlay")),
        ["sleeping"] = (() => Home(Rooms.Bedroom).Tap("GoToBedroomInside(true)").Wait(0.5f), game => game.Tap("ToggleSleep")),
        ["dressing"] = (() => Home(Rooms.Living, store => store.Set("Coins", 5000)).Tap("WardrobeED(true)").Wait(1.2f)
            .Tap("ClickOnBttnArr(3)").Wait(0.5f), game => game.Tap("LR(1)")),
        ["lifting"] = (() => Home(Rooms.Living).GoToGym().Tap("GoToWeight(1)").Wait(1.2f), game => game.Tap("Stomach")),
        ["scanning"] = (() => Play.AtTheDoctor(Injuries.Pill).WaitFor("Scanner").Wait(1.5f), game => game.Scan()),
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void EachCareActionMakesASound(string action)
    {
        var (arrive, act) = Setups[action];
        using var game = arrive();
        var ear = new Ear();
        Scenes.Keep(new Node("Ear", ear));
        // One frame lets the ear note what already plays. Clearing the list then drops those
        // sounds, while their sources stay known and are not counted again.
        game.Frames(1);
        ear.Begun.Clear();
        act(game);
        var click = SoundManager.instance.UISound.Clip(UiSound.Tick);
        // Sounds have gathered since the clearing, so one that ended during the deed passes too.
        game.Until(() => ear.Begun.Any(sound => sound != click), within: Listening);
    }
}
