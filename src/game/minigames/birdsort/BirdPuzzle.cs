namespace Miso.Game.BirdSort;

/// <summary>Bird sort on paper: a board is a list of branches, each a list of colours from the trunk outwards.</summary>
public static class BirdPuzzle
{
    public const int Perches = 4;

    /// <summary>Two colours in two layers, which the tutorial's three moves clear.</summary>
    public static int[][] TutorialBoard(int branches) => [.. Enumerable.Repeat<int[]>([0, 0, 1, 1], branches - 1), []];

    /// <summary>Every row holds each colour once and the last branch is empty. A deal that would need no move is made anew.</summary>
    public static int[][] Deal(int branches, Dice dice)
    {
        while (true)
        {
            int[][] rows = [.. Enumerable.Range(0, Perches).Select(_ => ShuffledColours(branches - 1, dice))];
            int[][] board = [.. Enumerable.Range(0, branches - 1).Select(branch => rows.Select(row => row[branch]).ToArray()), []];
            if (board.Any(branch => branch.Distinct().Count() > 1)) return board;
        }
    }

    static int[] ShuffledColours(int count, Dice dice)
    {
        int[] colours = [.. Enumerable.Range(0, count)];
        dice.Shuffle(colours);
        return colours;
    }
}
