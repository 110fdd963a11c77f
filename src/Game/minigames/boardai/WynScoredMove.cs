/// <summary>One root candidate of a search and its score.</summary>
public readonly record struct WynScoredMove(WynBoardData Board, float Score);
