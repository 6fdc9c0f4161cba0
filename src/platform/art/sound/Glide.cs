using System.Runtime.CompilerServices;

namespace Miso.Platform;

/// <summary>
/// A value over the length of a sound: one number (<c>440</c>), evenly spaced numbers that it slides through (<c>[300, 900, 400]</c>),
/// or notes (<c>"C5"</c>, <c>"C5 G5"</c>).
/// </summary>
[CollectionBuilder(typeof(Glide), nameof(Through))]
public sealed class Glide
{
    readonly double[] points;

    Glide(double[] points) => this.points = points.Length > 0 ? points : throw new ArgumentException("A glide needs at least one value.");

    public static Glide Through(ReadOnlySpan<double> points) => new(points.ToArray());

    public static implicit operator Glide(double value) => new([value]);

    public static implicit operator Glide(string notes) => new([.. Notation.Words(notes).Select(note => Notation.Hertz(Notation.Key(note)))]);

    public IEnumerator<double> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    /// <summary>The value as a frequency, which slides by equal ratios, at <paramref name="progress"/> from 0 to 1.</summary>
    internal double HertzAt(double progress)
    {
        var (from, to, between) = Locate(progress);
        return from == to ? from : from * Math.Pow(to / from, between);
    }

    /// <summary>The value as a volume, which eases from point to point.</summary>
    internal double LevelAt(double progress)
    {
        var (from, to, between) = Locate(progress);
        return double.Lerp(from, to, between * between * (3 - 2 * between));
    }

    (double From, double To, double Between) Locate(double progress)
    {
        double place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        int index = (int)place;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }
}
