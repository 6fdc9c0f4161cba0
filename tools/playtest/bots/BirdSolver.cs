/*
 * Searches breadth first for the shortest way to empty a bird sort board. A board is an array of
 * branches, each an array of colours whose last element is the bird that moves first. Solve takes
 * boards from a queue, Moves lists what is allowed, After builds the result, and Fingerprint keeps
 * out boards already met.
 */
using static Miso.Game.BirdSort.BirdPuzzle;

namespace Miso.Playtest;

/// <summary>Finds the way through a board of bird sort.</summary>
static class BirdSolver
{
    /// <summary>The fewest moves that clear the board, or null if none do.</summary>
    public static IReadOnlyList<(int From, int To)>? Solve(int[][] start)
    {
        HashSet<string> seen = [];
        Queue<(int[][] Board, (int From, int To)[] Moves)> open = new([([.. start.Select(AfterFlyOff)], [])]);
        while (open.TryDequeue(out var step))
        {
            // Boards leave the queue in order of their move count, so the first empty one has the
            // fewest. A start that is already clear gives an empty list, not null.
            if (step.Board.All(branch => branch.Length == 0)) return step.Moves;
            foreach (var move in Moves(step.Board))
            {
                int[][] next = After(step.Board, move.From, move.To);
                if (seen.Add(Fingerprint(next))) open.Enqueue((next, [.. step.Moves, move]));
            }
        }
        return null;
    }

    static IEnumerable<(int From, int To)> Moves(int[][] board) =>
        from source in Enumerable.Range(0, board.Length)
        from target in Enumerable.Range(0, board.Length)
        where source != target && board[source].Length > 0 && board[target].Length < Perches
        where board[target].Length == 0 || board[target][^1] == board[source][^1]
        select (source, target);

    static int[][] After(int[][] board, int from, int to)
    {
        int colour = board[from][^1];
        int run = Enumerable.Reverse(board[from]).TakeWhile(bird => bird == colour).Count();
        // With a run of three and two free perches, two birds move and one stays.
        int moved = Math.Min(run, Perches - board[to].Length);
        // Copies only the outer array; the two changed branches are replaced, never written into,
        // because other queued boards share them.
        int[][] next = [.. board];
        next[from] = board[from][..^moved];
        next[to] = AfterFlyOff([.. board[to], .. board[from][^moved..]]);
        return next;
    }

    static int[] AfterFlyOff(int[] branch) => branch.Length == Perches && branch.All(bird => bird == branch[0]) ? [] : branch;

    // Boards that differ only in the order of their branches are the same puzzle.
    static string Fingerprint(int[][] board) => string.Join('|', board.Select(branch => string.Concat(branch)).Order(StringComparer.Ordinal));
}
