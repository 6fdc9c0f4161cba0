namespace Miso.Game.CubeRescue;

/// <summary>A safe strip, a road or the end strip: a row of cells whose first child is the one furthest along.</summary>
public sealed class CubeRescueSlot : Behaviour
{
    public const int CellWidth = 3;
    const int DecoratedPercent = 50;

    /// <summary>The next decoration goes to the second side of its cell.</summary>
    public static bool Where { get; private set; }

    public bool IsFloor { get; init; }
    public bool IsEnd { get; init; }

    /// <summary>An inner cell and an edge cell.</summary>
    public required IReadOnlyList<Func<Node>> Prefabs { get; init; }

    public IReadOnlyList<Func<Node>> ListOfAssets { get; init; } = [];
    public int CounterOfItems { get; private set; }

    public void CreatePrefabs(int count)
    {
        for (int i = 0; i < count; i++)
        {
            bool first = i == 0, last = i == count - 1;
            var cell = Prefabs[first || last ? 1 : 0]().At(CellWidth * i, 0);
            if (first && !IsEnd) Mirror(cell);
            Node.Add(cell, 0);
            if (IsFloor || (IsEnd && last)) CreateAssets(cell);
        }
        CounterOfItems = count;
    }

    void CreateAssets(Node cell)
    {
        if (!IsEnd && Rng.Range(0, 100) > DecoratedPercent) return;
        bool secondSide = Where && !IsEnd;
        var decoration = cell.Children[secondSide ? 1 : 0].Add(Rng.Pick(ListOfAssets)());
        decoration.Position = new(0, decoration.Y, 0);
        if (secondSide) Mirror(decoration);
        Where = !secondSide;
    }

    static void Mirror(Node node) => node.Scale *= new Vector3(-1, 1, 1);
}
