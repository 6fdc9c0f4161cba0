namespace Miso.Game;

/// <summary>One of the cat's lists of sounds. It grows as clips name sounds, so no clip needs to know a number.</summary>
public sealed class CatSoundList
{
    public static readonly CatSoundList Fx = new("PlayFX"), Normal = new("PlayNormal"), Kitchen = new("PlayKitchen"), Wc = new("PlayWC");
    public static readonly CatSoundList Toilet = new("PlayToilet"), Bathroom = new("PlayBathroom"), Bedroom = new("PlayBedroom"),
        Wardrobe = new("PlayClothRoom");
    public static readonly CatSoundList Birthday = new("PlayBirthday"), Poke = new("PlayPunch"), Prank = new("PlayPunchRoom");

    readonly Dictionary<int, Sound> sounds = [];

    CatSoundList(string playEvent) => (PlayEvent, Asset) = (playEvent, new(sounds));

    public string PlayEvent { get; }
    public SoundSciptable Asset { get; }

    public int NumberOf(Sound sound)
    {
        int number = Enumerable.Range(0, sounds.Count).FirstOrDefault(i => sounds[i] == sound, sounds.Count);
        sounds[number] = sound;
        return number;
    }
}
