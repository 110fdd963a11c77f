using QVR;

namespace Game.Tests;

/// <summary>
/// Scenes and other code find the mini-games' components by these full names: the controllers sit in the
/// shell's namespace, the game pieces outside any namespace.
/// </summary>
public class MiniGameNameTests
{
    [Theory]
    [InlineData(typeof(HandSlapController), "QVR.HandSlapController")]
    [InlineData(typeof(HandSlapPlayer), "HandSlapPlayer")]
    [InlineData(typeof(HandSlapSystem), "HandSlapSystem")]
    [InlineData(typeof(Connect4Controller), "QVR.Connect4Controller")]
    [InlineData(typeof(Connect4System), "Connect4System")]
    [InlineData(typeof(TicTacToeController), "QVR.TicTacToeController")]
    [InlineData(typeof(TicTacToeSystem), "TicTacToeSystem")]
    [InlineData(typeof(Wyn4InRowBrain), "Wyn4InRowBrain")]
    public void Each_component_has_its_full_name(Type type, string fullName) => Assert.Equal(fullName, type.FullName);
}
