namespace Miso.Platform;

/// <summary>Seeded randomness, so that a run can be played again exactly.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public bool Chance(float share) => random.NextSingle() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
