/*
 * Turns hooks into text entries such as r.Awake or, with the argument, r.Pause(True), so that
 * tests can compare exact call order. Each entry goes to whichever list Log holds when the hook
 * runs.
 */
namespace Engine.Tests.Core;

/// <summary>A component that writes each hook it receives into a shared log.</summary>
public class Recorder : MonoBehaviour
{
    /// <summary>
    /// Starts with a list of its own, because Awake and OnEnable can run inside AddComponent,
    /// before a caller can assign Log.
    /// </summary>
    public List<string> Log = new();
    public string Id = "r";

    void Add(string hook) => Log.Add($"{Id}.{hook}");
    protected override void Awake() => Add("Awake");
    protected override void OnEnable() => Add("OnEnable");
    protected override void Start() => Add("Start");
    protected override void FixedUpdate() => Add("FixedUpdate");
    protected override void Update() => Add("Update");
    protected override void LateUpdate() => Add("LateUpdate");
    protected override void OnDisable() => Add("OnDisable");
    protected override void OnDestroy() => Add("OnDestroy");
    protected override void OnApplicationPause(bool p) => Add($"Pause({p})");
    protected override void OnApplicationFocus(bool f) => Add($"Focus({f})");
    protected override void OnApplicationQuit() => Add("Quit");
}
