using System.Numerics;
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.BoardGames;

/// <summary>
/// The shell rig with the two board games in the mode list at their catalogue ids, the process-wide
/// starting players reset, and helpers to touch the screen where a column or a cell is.
/// </summary>
public sealed class BoardRig : IDisposable
{
    public static readonly int Connect4Id = new Connect4Mode().Id;
    public static readonly int TicTacToeId = new TicTacToeMode().Id;

    public ShellRig Shell { get; }
    public HeadlessHost Host => Shell.Host;
    public QVRManager Manager => Shell.Manager;
    public List<GamePlayer> Winners { get; } = new();
    public List<GamePlayer> Turns { get; } = new();
    long _finger = 100;

    public BoardRig()
    {
        Connect4System.firstPlayer = 1;
        Connect4FloatPiece.Row = Connect4FloatPiece.NoColumn;
        TicTacToeSystem.fistPlayer = 1;
        Shell = new ShellRig();
        Shell.UseMode(Connect4Id);
        Shell.UseMode(TicTacToeId);
        Shell.Started();
        Shell.Hub.OnEndModeGame += w => Winners.Add(w);
        Shell.Hub.OnTurnOfPlayer += p => Turns.Add(p);
    }

    /// <summary>Starts a match and steps through the countdown to the first turn.</summary>
    public void Play(int id, bool pvp, BotState bot = BotState.Easy)
    {
        Winners.Clear();
        Turns.Clear();
        Shell.Begin(id, pvp, bot);
        Assert.True(Host.RunUntil(() => Turns.Count > 0, 10));
    }

    /// <summary>Ends the running match at once, as the exit button does, and lets the shell tidy up.</summary>
    public void Exit()
    {
        Manager.ExitMode();
        Host.Step(3);
    }

    public Camera GameCamera => Manager.modeGameObj!.GetComponentInChildren<Camera>()!;

    public Vector2 ScreenOf(Vector3 world) => GameCamera.WorldToScreenPoint(world).XY();

    /// <summary>Where column c is on the screen, at the height of the board's middle.</summary>
    public Vector2 ColumnOnScreen(int column) => ScreenOf(new Vector3(0.65f, (column - 3) * 1.3f, 0f));

    /// <summary>Outside the board and every column strip, still on player 1's half.</summary>
    public Vector2 OffTheColumns => ScreenOf(new Vector3(0f, 6f, 0f));

    public Vector2 CellOnScreen(int row, int column) =>
        ScreenOf(TicTacToeSystem.Instance!.transform.TransformPoint(new Vector3(row, column, 0f)));

    public void Tap(Vector2 screen)
    {
        long id = _finger++;
        Host.Input.TouchDown(id, screen);
        Host.Step();
        Host.Input.TouchUp(id);
        Host.Step();
    }

    /// <summary>A finger that goes down at one place, slides to another and lifts there.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        long id = _finger++;
        Host.Input.TouchDown(id, from);
        Host.Step();
        Host.Input.TouchMove(id, to);
        Host.Step();
        Host.Input.TouchUp(id);
        Host.Step();
    }

    public void Dispose() => Shell.Dispose();
}
