using System.Collections;
using System.Reflection;

namespace Miso.Playtest;

/// <summary>
/// Every sound that the game can play, each once, under the name of the place that keeps it: the two interface lists and the music by
/// their numbers, the cat's lists by the clips that fill them, the fields of the content, and whatever the scenes hand their sources.
/// </summary>
public static class SoundBook
{
    const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic;
    const int AWound = 1;

    /// <summary>The home that <see cref="All"/> needs, with a wound to treat, so that the scanner's scene can be built too.</summary>
    public static Play Home() => Play.AtHome(store: store => store.Set("IsInjury", AWound));

    /// <summary>
    /// Needs the home to be running, since building a scene may ask for its services. Named in <paramref name="problems"/>: a scene
    /// that cannot be built outside the way in to it (the sounds of content fields are found all the same), and a clip whose event asks
    /// its object for a sound by a number that the object does not have.
    /// </summary>
    public static IReadOnlyList<BookedSound> All(List<string>? problems = null)
    {
        Dictionary<Sound, BookedSound> found = new(ReferenceEqualityComparer.Instance);
        void Add(string name, SoundGroup group, Sound sound) => found.TryAdd(sound, new(name, group, sound));

        foreach (var (name, sound, index) in Numbered(Soundtrack.Tracks, typeof(Music)))
            found.TryAdd(sound, new(name, SoundGroup.Music, sound, Soundtrack.Volumes[index]));
        foreach (var (name, sound, _) in Numbered(InterfaceSounds.First, typeof(UiSound))) Add(name, SoundGroup.Interface, sound);
        foreach (var (name, sound, _) in Numbered(InterfaceSounds.Second, typeof(UiSound2))) Add(name, SoundGroup.Interface, sound);
        foreach (var (name, sound) in KeptIn(typeof(CatVoice))) Add(name, SoundGroup.Voice, sound);
        foreach (var (name, sound) in CatLists()) Add(name, SoundGroup.Effects, sound);
        foreach (var type in typeof(MisoGame).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters).OrderBy(type => type.FullName))
        {
            foreach (var (name, sound) in KeptIn(type)) Add(name, SoundGroup.Effects, sound);
        }
        foreach (var (scene, build) in SceneTable.Build().OrderBy(scene => scene.Key))
        {
            if (TryBuild(build, scene, problems) is not { } tree) continue;
            foreach (var (name, sound) in HeldBy(tree, scene)) Add(name, SoundGroup.Effects, sound);
            problems?.AddRange(DanglingCues(tree, scene));
        }
        return [.. found.Values];
    }

    static Node? TryBuild(Func<Node> build, string scene, List<string>? problems)
    {
        try
        {
            return build();
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            problems?.Add($"{scene} cannot be built here: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// The "PlaySound" events of the clips in a tree that the object holding the clips has no sound for: an object with sounds of its
    /// own plays them by number, and a panel or a room plays the first interface list.
    /// </summary>
    static IEnumerable<string> DanglingCues(Node node, string path)
    {
        path = $"{path}/{node.Name}";
        var own = node.Behaviours.OfType<ObjectPlaySound>().ToList();
        int held = own.Sum(sounds => sounds.ListOfClips.Count);
        bool passesOn = node.Behaviours.Any(behaviour => behaviour.GetType().GetMethod(nameof(ObjectPlaySound.PlaySound), [typeof(int)]) is not null);
        bool Plays(int number) => own.Count > 0 ? number < held : passesOn && InterfaceSounds.First.Clips.ContainsKey(number);
        var cues =
            from animator in node.Behaviours.OfType<Animator>()
            from layer in Enumerable.Range(0, animator.Set.LayerCount)
            from clip in animator.Set.Clips(layer)
            from cue in clip.Events
            where cue.Method == nameof(ObjectPlaySound.PlaySound) && cue.Argument is int
            select (Clip: clip.Name, Number: (int)cue.Argument!);
        foreach (var (clip, number) in cues.Where(cue => !Plays(cue.Number)))
            yield return $"{path} asks for sound {number} in its clip {clip}, and has no such sound";
        foreach (var child in node.Children)
        {
            foreach (var dangling in DanglingCues(child, path)) yield return dangling;
        }
    }

    /// <summary>The cat's lists, filled as its clips are made; each sound is named for the first clip that plays it.</summary>
    static IEnumerable<(string Name, Sound Sound)> CatLists()
    {
        var clips = CatSets.All.Values.Select(set => set.Value).SelectMany(set => Enumerable.Range(0, set.LayerCount).SelectMany(set.Clips)).ToList();
        var firstClip = new Dictionary<(string, object?), string>();
        foreach (var clip in clips)
        {
            foreach (var cue in clip.Events) firstClip.TryAdd((cue.Method, cue.Argument), clip.Name);
        }
        return
            from field in typeof(CatSoundList).GetFields(BindingFlags.Static | Everything)
            let list = (CatSoundList)field.GetValue(null)!
            from clip in list.Asset.Clips.OrderBy(clip => clip.Key)
            select ($"{field.Name}.{clip.Key:00}-{firstClip.GetValueOrDefault((list.PlayEvent, clip.Key), "unplayed")}", clip.Value);
    }

    static IEnumerable<(string Name, Sound Sound, int Index)> Numbered(SoundSciptable list, Type names)
    {
        var nameOf = names.GetFields().ToDictionary(field => (int)field.GetValue(null)!, field => field.Name);
        return list.Clips.OrderBy(clip => clip.Key)
            .Select(clip => ($"{names.Name}.{clip.Key:00}-{nameOf.GetValueOrDefault(clip.Key, "unnamed")}", clip.Value, clip.Key));
    }

    static IEnumerable<(string Name, Sound Sound)> KeptIn(Type type) =>
        from field in type.GetFields(BindingFlags.Static | Everything)
        where field.IsInitOnly && MayHoldSounds(field.FieldType)
        from each in SoundsIn(field.GetValue(null), $"{type.Name}.{field.Name}")
        select each;

    static IEnumerable<(string Name, Sound Sound)> HeldBy(Node node, string path)
    {
        path = $"{path}/{node.Name}";
        foreach (var behaviour in node.Behaviours)
        {
            var members =
                from property in behaviour.GetType().GetProperties(BindingFlags.Instance | Everything)
                where property.GetIndexParameters().Length == 0 && MayHoldSounds(property.PropertyType)
                select (property.Name, Value: property.GetValue(behaviour));
            if (behaviour is SoundSource source) members = members.Append(("Clip", source.Clip));
            foreach (var (member, value) in members)
            {
                foreach (var each in SoundsIn(value, $"{path}.{behaviour.GetType().Name}.{member}")) yield return each;
            }
        }
        foreach (var child in node.Children)
        {
            foreach (var each in HeldBy(child, path)) yield return each;
        }
    }

    static bool MayHoldSounds(Type type) =>
        type == typeof(Sound) || type == typeof(Recipe) || type == typeof(SoundSciptable) || type == typeof(CatSoundList)
        || (typeof(IEnumerable).IsAssignableFrom(type) && (type.IsArray ? [type.GetElementType()!] : type.GetGenericArguments()).Any(MayHoldSounds));

    static IEnumerable<(string Name, Sound Sound)> SoundsIn(object? content, string name) => content switch
    {
        Sound sound => [(name, sound)],
        Recipe recipe => [(name, (Sound)recipe)],
        SoundSciptable list => list.Clips.OrderBy(clip => clip.Key).Select(clip => ($"{name}.{clip.Key:00}", clip.Value)),
        CatSoundList list => SoundsIn(list.Asset, name),
        IDictionary several => several.Keys.Cast<object>().SelectMany(key => SoundsIn(several[key], $"{name}.{key}")),
        IEnumerable several and not string => several.Cast<object?>().SelectMany((each, index) => SoundsIn(each, $"{name}.{index:00}")),
        _ => [],
    };
}

/// <summary>What a sound is for, which says how loud it should be beside the others.</summary>
public enum SoundGroup
{
    Interface,
    Voice,
    Effects,
    Music,
}

/// <summary>One sound of the game, with the name of the place that keeps it and the volume that it is played at, where every player agrees.</summary>
public sealed record BookedSound(string Name, SoundGroup Group, Sound Sound, double Volume = 1)
{
    /// <summary>How loud it is heard, in decibels of full scale.</summary>
    public double Heard(SoundFigures figures) => (Group == SoundGroup.Music ? figures.Sustained : figures.Loudness) + SoundFigures.Decibels(Volume);
}
