namespace QVR;

/// <summary>
/// The arena's walkable floor as a grid of square cells, with an A* search over it (eight neighbours, no
/// corner cutting past a blocked cell). Cars and the bot ask it for paths; blocked cells are the pillars and walls.
/// </summary>
public sealed class KingNavGrid
{
    readonly bool[,] _blocked;

    public int Width { get; }
    public int Height { get; }
    public float CellSize { get; }

    /// <summary>World position of the lower-left corner of cell (0, 0).</summary>
    public Vector2 Origin { get; }

    public KingNavGrid(int width, int height, float cellSize, Vector2 origin)
    {
        Width = width;
        Height = height;
        CellSize = cellSize;
        Origin = origin;
        _blocked = new bool[width, height];
    }

    public bool InGrid(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public bool Walkable(int x, int y) => InGrid(x, y) && !_blocked[x, y];

    /// <summary>Blocks every cell whose centre lies in the rectangle, grown by <paramref name="margin"/>.</summary>
    public void Block(Rect area, float margin = 0)
    {
        for (int x = 0; x < Width; x++)
            for (int y = 0; y < Height; y++)
            {
                var c = CellCentre(x, y);
                if (c.X >= area.xMin - margin && c.X <= area.xMax + margin && c.Y >= area.yMin - margin && c.Y <= area.yMax + margin)
                    _blocked[x, y] = true;
            }
    }

    public Vector2 CellCentre(int x, int y) => Origin + new Vector2((x + 0.5f) * CellSize, (y + 0.5f) * CellSize);

    public (int x, int y) CellOf(Vector2 p) =>
        ((int)MathF.Floor((p.X - Origin.X) / CellSize), (int)MathF.Floor((p.Y - Origin.Y) / CellSize));

    /// <summary>The walkable cell nearest to a point (the point's own when it is walkable).</summary>
    public (int x, int y) NearestWalkable(Vector2 p)
    {
        var (cx, cy) = CellOf(p);
        cx = Math.Clamp(cx, 0, Width - 1);
        cy = Math.Clamp(cy, 0, Height - 1);
        if (Walkable(cx, cy)) return (cx, cy);
        for (int r = 1; r < Math.Max(Width, Height); r++)
            for (int dx = -r; dx <= r; dx++)
                for (int dy = -r; dy <= r; dy++)
                    if ((Math.Abs(dx) == r || Math.Abs(dy) == r) && Walkable(cx + dx, cy + dy)) return (cx + dx, cy + dy);
        return (cx, cy);
    }

    /// <summary>
    /// The shortest path between two points as cell centres from the first step to the goal (the goal's own
    /// point last); empty when the goal cannot be reached.
    /// </summary>
    public List<Vector2> FindPath(Vector2 from, Vector2 to)
    {
        var path = new List<Vector2>();
        var start = NearestWalkable(from);
        var goal = NearestWalkable(to);
        if (start == goal) { path.Add(to); return path; }

        int n = Width * Height;
        var g = new float[n];
        var came = new int[n];
        var closed = new bool[n];
        Array.Fill(g, float.PositiveInfinity);
        Array.Fill(came, -1);
        var open = new PriorityQueue<int, float>();
        int s = Index(start), e = Index(goal);
        g[s] = 0;
        open.Enqueue(s, Heuristic(start, goal));
        while (open.TryDequeue(out int cur, out _))
        {
            if (cur == e) break;
            if (closed[cur]) continue;
            closed[cur] = true;
            int cx = cur % Width, cy = cur / Width;
            for (int dx = -1; dx <= 1; dx++)
                for (int dy = -1; dy <= 1; dy++)
                {
                    if (dx == 0 && dy == 0) continue;
                    int nx = cx + dx, ny = cy + dy;
                    if (!Walkable(nx, ny)) continue;
                    // A diagonal step may not squeeze between two blocked cells' corners.
                    if (dx != 0 && dy != 0 && (!Walkable(cx + dx, cy) || !Walkable(cx, cy + dy))) continue;
                    int ni = ny * Width + nx;
                    float cost = g[cur] + (dx != 0 && dy != 0 ? 1.4142f : 1f);
                    if (cost >= g[ni]) continue;
                    g[ni] = cost;
                    came[ni] = cur;
                    open.Enqueue(ni, cost + Heuristic((nx, ny), goal));
                }
        }
        if (came[e] == -1) return path;
        for (int c = e; c != s; c = came[c]) path.Add(CellCentre(c % Width, c / Width));
        path.Reverse();
        path[^1] = Walkable(CellOf(to).x, CellOf(to).y) ? to : path[^1];
        return path;
    }

    int Index((int x, int y) c) => c.y * Width + c.x;

    // Octile distance: exact on an empty eight-neighbour grid, so the search stays optimal.
    static float Heuristic((int x, int y) a, (int x, int y) b)
    {
        int dx = Math.Abs(a.x - b.x), dy = Math.Abs(a.y - b.y);
        return Math.Max(dx, dy) + 0.4142f * Math.Min(dx, dy);
    }
}
