/*
 * Checks path finding on small grids of unit cells with blocked rectangles. Each test blocks some
 * cells, asks for a path between two cell centres, and inspects the returned points, which are
 * cell centres ending at the goal; an unreachable goal gives an empty path.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.CrownChase;

public sealed class KingNavGridTests
{
    [Fact]
    public void A_path_goes_round_a_wall_and_never_through_a_blocked_cell()
    {
        var grid = new KingNavGrid(10, 10, 1, Vector2.Zero);
        // The wall fills column 4 for rows 0 to 7, leaving rows 8 and 9 open, so a valid path must
        // rise above y = 8.
        grid.Block(new Rect(4, 0, 1, 8)); // a wall from the floor up, open at the top
        var path = grid.FindPath(new Vector2(1.5f, 1.5f), new Vector2(8.5f, 1.5f));
        Assert.NotEmpty(path);
        Assert.All(path, p => Assert.True(grid.Walkable(grid.CellOf(p).x, grid.CellOf(p).y), $"{p} is blocked"));
        Assert.Contains(path, p => p.Y > 8);
        Assert.Equal(new Vector2(8.5f, 1.5f), path[^1]);
    }

    [Fact]
    public void A_walled_off_goal_gives_no_path()
    {
        var grid = new KingNavGrid(10, 10, 1, Vector2.Zero);
        grid.Block(new Rect(4, 0, 1, 10));
        Assert.Empty(grid.FindPath(new Vector2(1.5f, 1.5f), new Vector2(8.5f, 1.5f)));
    }

    [Fact]
    public void A_diagonal_step_does_not_cut_a_blocked_corner()
    {
        var grid = new KingNavGrid(3, 3, 1, Vector2.Zero);
        grid.Block(new Rect(1, 0, 1, 1));
        var path = grid.FindPath(new Vector2(0.5f, 0.5f), new Vector2(2.5f, 0.5f));
        // Round the blocked cell by its side cells, not across its corners.
        Assert.Equal([new Vector2(0.5f, 1.5f), new Vector2(1.5f, 1.5f), new Vector2(2.5f, 1.5f), new Vector2(2.5f, 0.5f)], path);
    }
}
