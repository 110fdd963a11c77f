using System.Numerics;
using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Disco;

/// <summary>A dance-floor match in the test shell, past its countdown, with helpers to hold keys and send single pieces.</summary>
sealed class DiscoRig : IDisposable
{
    public const int Id = 28;
    public MiniGameRig Match { get; }
    public DiscoController Controller => Match.Find<DiscoController>();

    public DiscoRig(bool pvp = true, BotState bot = BotState.Easy)
    {
        Match = new MiniGameRig(Id, pvp, bot);
        Assert.True(Match.RunUntil(() => Controller.Kit.Playing, 6));
    }

    public DiscoPlayer Zone(string name) =>
        Match.Root!.GetComponentsInChildren<DiscoPlayer>(true).First(p => p.name == name && p is not DiscoBot);

    public DiscoBot Bot(string name) => Match.Root!.GetComponentsInChildren<DiscoBot>(true).First(p => p.name == name);

    /// <summary>Stops both spawners and clears the floor, so a test sends its own pieces.</summary>
    public void QuietFloor()
    {
        foreach (var s in Match.Root!.GetComponentsInChildren<DiscoSpawn>())
        {
            s.StopAllCoroutines();
            foreach (var p in s.GetComponentsInChildren<DiscoPool>()) EngineObject.Destroy(p.gameObject);
        }
        Match.Step(2);
    }

    /// <summary>One piece from the left or right lane's spawner toward red (down) or blue (up).</summary>
    public DiscoPool Send(bool left, bool towardRed)
    {
        var spawn = Match.Root!.GetComponentsInChildren<DiscoSpawn>().OrderBy(s => s.transform.position.X).ElementAt(left ? 0 : 1);
        var go = EngineObject.Instantiate(spawn.Pools[towardRed ? 0 : 1], spawn.transform.position, Quaternion.Identity, spawn.transform);
        EngineObject.Destroy(go, spawn.TimeDesTroy);
        return go.GetComponent<DiscoPool>()!;
    }

    public void Hold(KeyCode key) => Match.Host.Input.KeyDown(key);

    public void Release(KeyCode key) => Match.Host.Input.KeyUp(key);

    public void Dispose() => Match.Dispose();
}
