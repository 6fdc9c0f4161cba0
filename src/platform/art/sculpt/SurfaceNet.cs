/*
 * Measures a clay's signed distance at every corner of a regular grid, then turns each change of
 * sign between neighbouring corners into a quad. The constructor does all the work in order:
 * bounds, strides, the parallel measuring, then the weaving, so Points and Indices are complete
 * once it returns. A corner's place in the flat field also names the cell that starts there.
 */
using System.Runtime.CompilerServices;

namespace Miso.Platform;

/// <summary>Finds the skin of a body of clay: one point in each grid cell that it crosses, and quads between them.</summary>
sealed class SurfaceNet
{
    readonly Clay clay;
    readonly float cell;
    readonly Vector3 origin;
    readonly int[] stride;
    readonly float[] field;
    readonly Dictionary<int, int> pointOfCell = [];

    public SurfaceNet(Clay clay, float cell)
    {
        (this.clay, this.cell) = (clay, cell);
        // Cutting lumps only take clay away, so they don't widen the grid; at least one other lump
        // is needed, or Aggregate throws.
        var bounds = clay.Lumps.Where(lump => !lump.Cuts).Select(lump => lump.Bounds()).ToList();
        var margin = new Vector3(2.5f * cell + clay.Lumps.Max(lump => lump.Melt) / 2);
        origin = bounds.Select(box => box.Min).Aggregate(Vector3.Min) - margin;
        var size = (bounds.Select(box => box.Max).Aggregate(Vector3.Max) + margin - origin) / cell + Vector3.One;
        stride = [1, (int)size.X, (int)size.X * (int)size.Y];
        field = new float[stride[2] * (int)size.Z];
        Parallel.For(0, field.Length / stride[1], MeasureRow);
        Weave();
    }

    public List<Vector3> Points { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>
    /// With strides 1, 11 and 132, place 145 is column 2, row 1, layer 1.
    /// </summary>
    Vector3 Corner(int i) => origin + cell * new Vector3(i % stride[1], i % stride[2] / stride[1], i / stride[2]);

    // Far from the skin only the sign matters, so a distance also answers for the corners well within it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeasureRow(int row)
    {
        for (int i = row * stride[1], end = i + stride[1]; i < end;)
        {
            float distance = clay.Distance(Corner(i));
            // Ten cells from the skin, one distance fills 4 corners; close by, the clamp still
            // moves on by one.
            int run = Math.Clamp((int)(MathF.Abs(distance) * 0.4f / cell), 1, end - i);
            field.AsSpan(i, run).Fill(distance);
            i += run;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Weave()
    {
        for (int i = stride[2] + stride[1] + 1; i < field.Length - stride[2]; i++)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                if (field[i] < 0 == field[i + stride[axis]] < 0) continue;
                int u = stride[(axis + 1) % 3], v = stride[(axis + 2) % 3];
                // Swapping the two directions reverses the winding, so quads face the same way
                // whichever end of the edge is negative.
                if (field[i] >= 0) (u, v) = (v, u);
                int a = PointOf(i), b = PointOf(i - u), c = PointOf(i - u - v), d = PointOf(i - v);
                Indices.AddRange([a, b, c, a, c, d]);
            }
        }
    }

    int PointOf(int i)
    {
        // Quads that meet in a cell share its point, which sits at the cell's centre.
        if (pointOfCell.TryAdd(i, Points.Count)) Points.Add(Corner(i) + new Vector3(cell / 2));
        return pointOfCell[i];
    }
}
