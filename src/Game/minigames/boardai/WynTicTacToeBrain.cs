/// <summary>The tic-tac-toe bot's search; the game reaches whichever brain registered as <see cref="Instance"/>.</summary>
public class WynTicTacToeBrain : WynBrain
{
    public static WynTicTacToeBrain? Instance { get; private set; }

    /// <summary>Search depth for a bot difficulty (Easy 0, Normal 1, Hard 2); 9 covers the whole game; 0 for any other value.</summary>
    public static int DepthFor(int botState) => botState is >= 0 and <= 2 ? botState * 2 + 5 : 0;

    protected override void Awake() => Instance = this;

    public override float Evaluate(WynBoardData board) => WynTicTacToeEvaluation.Evaluate(board, player, opponent);

    protected override WynMoveSearch CreateSearch() => new WynTicTacToeSearch(player, opponent);
}
