namespace QVR;

/// <summary>
/// Where every built mini-game hands the shell the builder of its template, keyed by its catalogue id
/// (`idPrefab`). The start-up code turns this into the "ModeGames" list; one line per mini-game.
/// </summary>
public static class ModeGameTemplates
{
    public static readonly SortedDictionary<int, Func<Template>> Factories = new()
    {
        [0] = HandSlapTemplate.Create,
        [1] = Connect4Template.Create,
        [2] = TicTacToeTemplate.Create,
        [3] = AirHockeyTemplate.Create,
        [4] = SpaceCollectTemplate.Create,
    };

    public static bool IsBuilt(int idPrefab) => Factories.ContainsKey(idPrefab);
}
