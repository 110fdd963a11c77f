using Engine;
using Game.Tests.Kit;

namespace Game.Tests.FingerBattle;

/// <summary>A key held for one frame and let go on the next, as a player's quick tap is (the tap duels share it).</summary>
public static class KeyPresses
{
    public static void Press(this MiniGameRig rig, KeyCode key)
    {
        rig.Host.Input.KeyDown(key);
        rig.Host.Step();
        rig.Host.Input.KeyUp(key);
        rig.Host.Step();
    }

    /// <summary>Both keys down on the same frame.</summary>
    public static void PressBoth(this MiniGameRig rig, KeyCode a, KeyCode b)
    {
        rig.Host.Input.KeyDown(a);
        rig.Host.Input.KeyDown(b);
        rig.Host.Step();
        rig.Host.Input.KeyUp(a);
        rig.Host.Input.KeyUp(b);
        rig.Host.Step();
    }
}
