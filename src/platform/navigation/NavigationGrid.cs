namespace Orrwn.Platform;

/// <summary>Square cells over an area, through which routes are found round whatever stood there at the first search.</summary>
/// <param name="clearance">How far the middle of a cell must be from every obstacle for a route to use it.</param>
public sealed class NavigationGrid(Rect area, LayerMask obstacles, float cellSize = 1, float clearance = 0.6f)
{
    /// <summary>A traveller pressed against a wall may stand in a blocked cell; one this many cells away will do.</summary>
    private const int StartSlack = 2;

    private readonly int columns = (int)MathF.Ceiling(area.Width / cellSize), rows = (int)MathF.Ceiling(area.Height / cellSize);
    private readonly PriorityQueue<int, float> frontier = new();
    private bool[] open = [];
    private float[] costs = [];
    private int[] cameFrom = [];

    /// <summary>Fills in the shortest route, or the one that comes nearest if the goal cannot be reached.</summary>
    public void Find(Vector3 from, Vector3 to, Route route)
    {
        if (open.Length == 0) Survey();
        route.Points.Clear();
        var start = OpenCellNear(from.XY());
        route.Error = start < 0 ? $"There is no open cell near {from}." : null;
        if (start < 0) return;

        for (var cell = Search(start, CellAt(to.XY())); cell != start; cell = cameFrom[cell])
            route.Points.Add(Centre(cell).WithZ(from.Z));
        if (route.Points.Count == 0) route.Points.Add(Centre(start).WithZ(from.Z));
        route.Points.Reverse();
    }

    private void Survey()
    {
        (open, costs, cameFrom) = (new bool[columns * rows], new float[columns * rows], new int[columns * rows]);
        for (var cell = 0; cell < open.Length; cell++)
            open[cell] = Physics.FindInCircle(Centre(cell).WithZ(0), clearance, obstacles) is null;
    }

    /// <summary>
    /// Gives the reachable cell that is nearest to the goal, and leaves the way back from it in <see cref="cameFrom"/>.
    /// </summary>
    private int Search(int start, int goal)
    {
        Array.Fill(costs, float.MaxValue);
        costs[start] = 0;
        frontier.Clear();
        frontier.Enqueue(start, 0);
        var nearest = start;
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (Distance(cell, goal) < Distance(nearest, goal)) nearest = cell;
            var (row, column) = Math.DivRem(cell, columns);
            for (var y = row - 1; y <= row + 1; y++)
            {
                for (var x = column - 1; x <= column + 1; x++)
                {
                    // A diagonal step may not cut a corner.
                    if (!IsOpen(x, y) || !IsOpen(x, row) || !IsOpen(column, y)) continue;
                    var next = y * columns + x;
                    var cost = costs[cell] + Distance(cell, next);
                    if (cost >= costs[next]) continue;
                    (costs[next], cameFrom[next]) = (cost, cell);
                    frontier.Enqueue(next, cost + Distance(next, goal));
                }
            }
        }

        return nearest;
    }

    private int OpenCellNear(Vector2 point)
    {
        var (row, column) = Math.DivRem(CellAt(point), columns);
        var (best, least) = (-1, float.MaxValue);
        for (var y = row - StartSlack; y <= row + StartSlack; y++)
        {
            for (var x = column - StartSlack; x <= column + StartSlack; x++)
            {
                var distance = Vector2.Distance(point, Centre(y * columns + x));
                if (IsOpen(x, y) && distance < least) (best, least) = (y * columns + x, distance);
            }
        }

        return best;
    }

    private bool IsOpen(int x, int y) => x >= 0 && x < columns && y >= 0 && y < rows && open[y * columns + x];

    private int CellAt(Vector2 point)
    {
        var cell = (point - area.Min) / cellSize;
        return Math.Clamp((int)cell.Y, 0, rows - 1) * columns + Math.Clamp((int)cell.X, 0, columns - 1);
    }

    private Vector2 Centre(int cell) => area.Min + new Vector2(cell % columns + 0.5f, cell / columns + 0.5f) * cellSize;

    private float Distance(int from, int to) => Vector2.Distance(Centre(from), Centre(to));
}
