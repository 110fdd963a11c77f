/// <summary>The connect-four bot's search.</summary>
public class Wyn4InRowBrain : WynBrain
{
    public static Wyn4InRowBrain? Instance { get; private set; }

    /// <summary>Search depth for a bot difficulty (Easy 0, Normal 1, Hard 2); 0 for any other value.</summary>
    public static int DepthFor(int botState) => botState is >= 0 and <= 2 ? botState + 3 : 0;

    protected override void Awake() => Instance = this;

    public override float Evaluate(WynBoardData board) => Wyn4InRowEvaluation.Evaluate(board, player, opponent);

    protected override WynMoveSearch CreateSearch() => new Wyn4InRowSearch(player, opponent);
}
