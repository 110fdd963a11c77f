/// <summary>
/// What a search chose: the board after the best move (null when there was no move), its score, and every
/// candidate with its score in the order searched.
/// </summary>
public sealed record WynSearchResult(WynBoardData? Best, float BestScore, IReadOnlyList<WynScoredMove> Candidates);
