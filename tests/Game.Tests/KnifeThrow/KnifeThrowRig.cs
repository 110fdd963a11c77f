using System.Numerics;
using Engine;
using Game.Tests.Foundation;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.KnifeThrow;

/// <summary>
/// A knife-throw match in the test shell on a chosen board, held still, past the countdown with both sides able
/// to throw.
/// </summary>
sealed class KnifeThrowRig : IDisposable
{
    public const int Id = 27;
    public const int Log = 0, Swing = 1;
    readonly IRandomSource _saved = Engine.Random.Source;

    public MiniGameRig Rig { get; }

    public KnifeThrowRig(int board = Log, bool pvp = true, BotState bot = BotState.Easy, bool still = true)
    {
        Rig = new MiniGameRig(Id, start: false);
        Engine.Random.Source = new ScriptedRandom(board);
        Rig.Start(pvp, bot);
        Assert.True(Rig.RunUntil(() => Manager.Kit.Playing && Red.BoxCollider2D!.enabled, 6), "the first round never opened");
        Engine.Random.Source = _saved;
        if (still) HoldStill();
    }

    public KTGameManager Manager => Rig.Find<KTGameManager>();
    public KTBoardController Boards => Rig.Find<KTBoardController>();
    public KTPlayerController Red => Boards.RedPlayer!;
    public KTPlayerController Blue => Boards.BluePlayer!;
    public KTBoard Board => Boards.currentBoard!;
    public Transform Face => Board.transform.Find("Face")!;

    /// <summary>Stops the board's turning with its face square, so every knife meets the same spot.</summary>
    public void HoldStill()
    {
        Board.GetComponent<Animator>()!.enabled = false;
        Face.localEulerAngles = Vector3.Zero;
        Face.localPosition = Vector3.Zero;
        Rig.Step();
    }

    public KTKnife[] Knives => Object.FindObjectsOfType<KTKnife>();

    /// <summary>Throws one knife for the side and lets it fly until it has met something.</summary>
    public void Throw(KTPlayerController side, float seconds = 0.2f)
    {
        side.OnDetectKnife();
        Rig.Seconds(seconds);
    }

    public void Dispose()
    {
        Engine.Random.Source = _saved;
        Rig.Dispose();
    }
}
