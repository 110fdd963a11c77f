/// <summary>Tic-tac-toe brain with the simpler score: the first complete line decides.</summary>
public class WynTicTacToeBrain2 : WynTicTacToeBrain
{
    public override float Evaluate(WynBoardData board) => WynTicTacToeEvaluation.EvaluateSimple(board, player, opponent);

    protected override WynMoveSearch CreateSearch() => new WynTicTacToeSearch(player, opponent, simple: true);
}
