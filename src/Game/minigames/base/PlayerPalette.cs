namespace QVR;

/// <summary>
/// The players' colours as every mini-game draws them: player 1 red, player 2 blue, each with a light and a
/// dark shade for shading pieces and marks, and the dark table tints behind a board on each player's turn.
/// The two base colours are the core manager's, which the shell's panels and tints read.
/// </summary>
public static class PlayerPalette
{
    public static readonly Color Red = QVRControllerTemplate.Red;
    public static readonly Color Blue = QVRControllerTemplate.Blue;

    public static readonly Color RedLight = Color.Hex("#FF7A7A");
    public static readonly Color RedDark = Color.Hex("#C4162A");
    public static readonly Color BlueLight = Color.Hex("#8FD3FF");
    public static readonly Color BlueDark = Color.Hex("#1877E8");

    public static readonly Color TableRed = Color.Hex("#4A1020");
    public static readonly Color TableBlue = Color.Hex("#0E2152");

    /// <summary>The colour of player 1 or 2.</summary>
    public static Color Of(int player) => player == 2 ? Blue : Red;

    public static Color LightOf(int player) => player == 2 ? BlueLight : RedLight;

    public static Color DarkOf(int player) => player == 2 ? BlueDark : RedDark;
}
