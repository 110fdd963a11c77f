/*
 * Exercises the bot brains as components: the depth per difficulty, the static instances, what a
 * search logs, and a search run as a job. Tests that add a component open a HeadlessHost first,
 * then set the board and depth by hand before searching. Moves are compared as coordinate pairs
 * from Searches.Move, so two searches may return different objects and still match.
 */
using Engine;

namespace Game.Tests.BoardAI;

public class WynBrainTests
{
    /// <summary>
    /// States 0 to 2 search deeper step by step; -1 and 3, just outside that range, must give depth
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 5)]
    [InlineData(1, 4, 7)]
    [InlineData(2, 5, 9)]
    [InlineData(-1, 0, 0)]
    [InlineData(3, 0, 0)]
    public void Each_bot_difficulty_sets_its_search_depth(int botState, int connect4, int ticTacToe)
    {
        Assert.Equal(connect4, Wyn4InRowBrain.DepthFor(botState));
        Assert.Equal(ticTacToe, WynTicTacToeBrain.DepthFor(botState));
    }

    [Fact]
    public void Either_tic_tac_toe_brain_registers_as_the_instance_the_game_reaches()
    {
        using var host = new HeadlessHost();
        var brain2 = new GameObject("Bot").AddComponent<WynTicTacToeBrain2>();
        var connect4 = new GameObject("Bot4").AddComponent<Wyn4InRowBrain>();

        // The component is a WynTicTacToeBrain2 but is read through WynTicTacToeBrain, so an
        // instance slot of its own would fail here.
        Assert.Same(brain2, WynTicTacToeBrain.Instance);
        Assert.Same(connect4, Wyn4InRowBrain.Instance);
        Assert.IsType<WynTicTacToeChessData>(connect4.currentChessData);
        Assert.Equal((-1, 1, 0), (connect4.player, connect4.opponent, connect4.depth));
    }

    [Fact]
    public void Finding_a_move_logs_every_candidate_and_the_best_and_returns_the_chosen_board()
    {
        using var host = new HeadlessHost();
        var brain = new GameObject("Bot").AddComponent<WynTicTacToeBrain>();
        brain.currentChessData = BoardText.TicTacToe("XX.|O..|...");
        brain.depth = 9;
        var log = new List<string>();
        Action<LogType, string> listen = (_, text) => log.Add(text);
        // The listener is registered statically, so the finally block removes it even when an
        // assertion throws.
        Debug.AddListener(listen);
        try
        {
            var move = brain.FindNextMove(-1);

            Assert.Equal((0, 2), Searches.Move(move));
            // Three of nine cells are taken, which leaves six candidates to score.
            Assert.Equal(6, log.Count(l => l.StartsWith("Score:")));
            Assert.StartsWith("Best Score:", log[^1]);
            Assert.Equal("\n\n[XXO]\n[O__]\n[___]\n", log[^2]);
        }
        finally
        {
            Debug.RemoveListener(listen);
        }
    }

    [Fact]
    public void A_full_board_gives_no_move()
    {
        using var host = new HeadlessHost();
        var brain = new GameObject("Bot").AddComponent<Wyn4InRowBrain>();
        brain.currentChessData = BoardText.Connect4(SearchMoveTests.C4Full);
        brain.depth = 5;

        Assert.Null(brain.FindNextMove(-1));
        Assert.Null(brain.FinishSearch(WaitFor(brain.StartSearch())));
    }

    [Fact]
    public void A_search_started_for_the_frame_loop_matches_the_search_on_the_main_thread()
    {
        using var host = new HeadlessHost();
        var brain = new GameObject("Bot").AddComponent<Wyn4InRowBrain>();
        brain.currentChessData = BoardText.Connect4(".......|.......|.......|.......|.......|...X...");
        brain.depth = Wyn4InRowBrain.DepthFor(2);

        // Reseeding before each search gives both the same random draws, so only the way they run
        // differs.
        Engine.Random.InitState(5);
        var direct = brain.FindNextMove(-1);
        Engine.Random.InitState(5);
        var job = brain.StartSearch();
        // The frame loop goes on while the worker searches; the game polls once a frame.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The ten-second limit turns a stuck worker into a failed assertion instead of a hang.
        while (!job.IsDone && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            host.Step();
            Thread.Sleep(1);
        }
        Assert.True(job.IsDone);

        Assert.Equal(Searches.Move(direct), Searches.Move(brain.FinishSearch(job)));
    }

    [Fact]
    public void The_connect_four_board_prints_one_line_per_column_from_the_bottom()
    {
        var board = BoardText.Connect4(".......|.......|.......|.......|O......|X.....O");

        // An empty cell prints as two underscores, a piece as one letter: column 0 holds X and O,
        // then four empty cells make eight underscores.
        Assert.Equal("\n\n[XO________]\n[____________]\n[____________]\n[____________]\n[____________]\n[____________]\n[O__________]\n",
            board.DataText());
    }

    private static WynSearchJob WaitFor(WynSearchJob job)
    {
        Assert.True(job.Task.Wait(TimeSpan.FromSeconds(10)));
        return job;
    }
}
