/*
 * Converts a clip's poses, once at construction, into pairs of channel index and offset, then
 * evaluates them for a given time into the caller's buffer. The indices are positions in the
 * constructor's channel list, so that list must hold each channel that ChannelsOf yields for the
 * clip, and the buffer must be as long as the list. Tracks and extras are summed.
 */
namespace Miso.Platform;

/// <summary>A clip with its poses laid out by channel number, so that reading it needs no look-ups.</summary>
sealed class Sampler
{
    readonly record struct Key(float Time, (int Channel, Vector3 Offset)[] Pose, Curve Curve);

    readonly Key[][] tracks;
    readonly ((int Channel, Vector3 Offset)[] Pose, Func<float, Animator, float> Strength)[] extras;

    public Sampler(Clip clip, List<Channel> channels)
    {
        (int, Vector3)[] Numbered(Pose pose) => [.. pose.Offsets.Select(entry => (channels.IndexOf(entry.Key), entry.Value))];

        // Empty tracks go first because track[^1] needs a key; the prepended one then guarantees
        // the two keys that Sample reads.
        tracks = [.. clip.Tracks.Where(track => track.Count > 0).Select(track => track
            .Prepend(new(0, clip.Loops ? track[^1].Pose : Pose.Rest, Ease.Linear))
            .Select(key => new Key(key.Time, Numbered(key.Pose), key.Curve)).ToArray())];
        extras = [.. clip.Extras.Select(extra => (Numbered(extra.Pose), extra.Strength))];
    }

    public static IEnumerable<Channel> ChannelsOf(Clip clip) =>
        clip.Tracks.SelectMany(track => track).Select(key => key.Pose).Concat(clip.Extras.Select(extra => extra.Pose)).SelectMany(pose => pose.Offsets.Keys);

    public void Sample(float time, Animator animator, Vector3[] into)
    {
        Array.Clear(into);
        foreach (var track in tracks)
        {
            int next = 1;
            while (next < track.Length - 1 && track[next].Time <= time) next++;
            Key from = track[next - 1], to = track[next];
            // A sole key at 0 shares its time with the prepended key, so the test gives 1 without
            // measuring an empty span.
            float share = to.Curve(time >= to.Time ? 1 : Maths.Progress(from.Time, to.Time, time));
            Add(from.Pose, 1 - share, into);
            Add(to.Pose, share, into);
        }
        foreach (var (pose, strength) in extras) Add(pose, strength(time, animator), into);
    }

    static void Add((int Channel, Vector3 Offset)[] pose, float strength, Vector3[] into)
    {
        foreach (var (channel, offset) in pose) into[channel] += offset * strength;
    }
}
