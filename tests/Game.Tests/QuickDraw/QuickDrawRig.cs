using Engine;
using Game.Tests.Kit;
using QVR;
using static ShotDuelStatesGame;

namespace Game.Tests.QuickDraw;

/// <summary>A quick-draw match in the test shell, run past its countdown, with its pieces at hand.</summary>
sealed class QuickDrawRig : IDisposable
{
    public const int Id = 24;
    public MiniGameRig Rig { get; }

    public QuickDrawRig(bool pvp = true, BotState bot = BotState.Easy)
    {
        Rig = new MiniGameRig(Id, pvp, bot);
        // Past the countdown and the first start notice, so nothing but the test changes the word.
        Assert.True(Rig.RunUntil(() => Manager.Kit.Playing && Word != ShotDuelStates.Ready, 6), "no word after the countdown");
    }

    public ShotDuelGameManager Manager => Rig.Find<ShotDuelGameManager>();
    public ShotDuelStatesGame States => Rig.Find<ShotDuelStatesGame>();
    public ShotDuetUICotroller Ui => Rig.Find<ShotDuetUICotroller>();
    public ShotDuelPlayer P1 => Rig.Find<ShotDuelSystem>().Player1!;
    public ShotDuelPlayer P2 => Rig.Find<ShotDuelSystem>().Player2!;
    public ShotDuelCOM Bot => Rig.Find<ShotDuelCOM>();
    public ShotDuelPlayer Of(PlayerType p) => p == PlayerType.P1 ? P1 : P2;

    public ShotDuelStates Word => States.ShotDuelStatesChoose;

    /// <summary>Shows the word now, as the sequence would.</summary>
    public void Show(ShotDuelStates word)
    {
        States.SetState(word);
        Rig.Step();
    }

    /// <summary>Holds a key for two frames, long enough for its finger to land on the control, then lets go.</summary>
    public void Press(KeyCode key)
    {
        Rig.Host.Input.KeyDown(key);
        Rig.Step(2);
        Rig.Host.Input.KeyUp(key);
        Rig.Step(2);
    }

    public void Dispose() => Rig.Dispose();
}
