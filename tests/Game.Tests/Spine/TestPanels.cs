/*
 * Provides small panels that let the shell run a match without its real ones, plus a recorder of
 * hub traffic. All three subscribe in Awake, so the hub and the core manager must exist before the
 * panels are created. A countdown request starts the coroutine here, and its end fires the action
 * with which a waiting mini-game begins play. Tests then read HubLog to see which actions arrived,
 * and in what order and frame.
 */
using System.Collections;
using Engine;
using QVR;

namespace Game.Tests.Spine;

/// <summary>Shows on OpenHome (and sets HOME, as the home panel does) and hides when a match starts.</summary>
public sealed class TestHomePanel : MonoBehaviour
{
    public const string Name = "HomePanel";

    protected override void Awake()
    {
        var hub = UIManagerQVR.Instance;
        // The handler is a plain delegate, so it still runs while the panel is inactive; that is
        // how a hidden panel can show itself again.
        hub.OpenHome += () => { gameObject.SetActive(true); QVRManager.Instance.gameState = GameState.HOME; };
        hub.OnStartModeGame += () => gameObject.SetActive(false);
    }
}

/// <summary>Counts 3, 2, 1 on the core manager's request, then fires and clears the end-of-countdown action.</summary>
public sealed class TestCountdownPanel : MonoBehaviour
{
    public const string Name = "CountdownPanel";

    protected override void Awake() => QVRManager.Instance.OnStartCountdown += () => StartCoroutine(Count());

    IEnumerator Count()
    {
        // Waits one frame, so START is set after the code that requested the countdown has
        // returned.
        yield return null;
        var manager = QVRManager.Instance;
        manager.gameState = GameState.START;
        // Three waits of one second each put the end of the countdown about 3 seconds after START.
        for (int i = 0; i < 3; i++) yield return new WaitForSeconds(1);
        // Fire first, then clear: the reverse order would call nobody. Clearing matters because
        // each mini-game adds its own handler, and a leftover one would run again at the next
        // countdown.
        manager.OnEndCountdown?.Invoke();
        manager.ResetOnEndCountdown();
    }
}

/// <summary>Records, with the frame number, every action the hub receives.</summary>
public sealed class HubLog : MonoBehaviour
{
    public const string Name = "HubLog";

    /// <summary>
    /// Kept in order of arrival. Tests can note the count before an action and pass it to Since to
    /// see only what followed.
    /// </summary>
    public readonly List<(int frame, string what)> Entries = new();

    public IEnumerable<string> Names => Entries.Select(e => e.what);

    void Add(string what) => Entries.Add((Time.frameCount, what));

    protected override void Awake()
    {
        var hub = UIManagerQVR.Instance;
        hub.OpenHome += () => Add("OpenHome");
        hub.OpenChooseRival += () => Add("OpenChooseRival");
        hub.OpenChooseBot += () => Add("OpenChooseBot");
        hub.OpenChooseBotTournament += () => Add("OpenChooseBotTournament");
        hub.OpenRatings += () => Add("OpenRatings");
        hub.OnStartModeGame += () => Add("OnStartModeGame");
        hub.OnNextGameTournament += () => Add("OnNextGameTournament");
        hub.OnSaveGameTournament += p => Add($"OnSaveGameTournament:{p}");
        hub.OnCloseGameTournament += () => Add("OnCloseGameTournament");
        hub.OnTurnOfPlayer += p => Add($"OnTurnOfPlayer:{p}");
        hub.TurnOffAllPlayer += p => Add($"TurnOffAllPlayer:{p}");
        // Arguments follow the name after a colon, so P1 with a score of 2 is stored as
        // "SetScoreInModeGame:P1=2". Tests compare these strings, so the format must stay stable.
        hub.SetScoreInModeGame += (p, s) => Add($"SetScoreInModeGame:{p}={s}");
        hub.OnEndModeGame += p => Add($"OnEndModeGame:{p}");
        hub.SetMainScore += (p, s) => Add($"SetMainScore:{p}={s}");
        hub.OpenSettings += () => Add("OpenSettings");
        hub.OpenTournament += () => Add("OpenTournament");
    }

    /// <summary>What arrived since the given count of entries.</summary>
    public List<string> Since(int count) => Names.Skip(count).ToList();
}
