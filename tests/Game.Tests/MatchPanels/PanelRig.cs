/*
 * Builds the shell rig with panels from the real factories and a real sound manager, and gives the
 * match tests short ways to reach them. The constructor's order matters: sound is enabled first,
 * then shell and sound manager are made, and only then is the shell told it has started. Dispose
 * hands over to the shell.
 */
using Engine;
using Engine.Audio;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.MatchPanels;

/// <summary>The shell rig with the real match panels from the panel list and the shell's sound table, sound on.</summary>
public sealed class PanelRig : IDisposable
{
    public ShellRig Shell { get; }
    public SoundManager Sound { get; }

    public PanelRig(Action<QVRManager>? configure = null)
    {
        SoundManager._sfxAlive = true;
        Shell = new ShellRig(configure, panels: [.. PanelTemplates.Factories.Select(f => f())], testSounds: false);
        Sound = EngineObject.Instantiate(SoundManagerTemplate.Create()).GetComponent<SoundManager>()!;
        Shell.Started();
    }

    public QVRManager Manager => Shell.Manager;
    public UIManagerQVR Hub => Shell.Hub;
    public HeadlessHost Host => Shell.Host;
    public HubLog HubLog => Shell.HubLog;
    public RecordingAudioSink Audio => AudioOutput.Recorder!;

    /// <summary>
    /// Searches the hub's children by name on each access, so nothing is cached and a missing panel
    /// fails right here.
    /// </summary>
    T Panel<T>(string name) where T : Component => Hub.transform.Find(name)!.GetComponent<T>()!;

    public CountdownPanel Countdown => Panel<CountdownPanel>(CountdownPanelTemplate.Name);
    public InGamePanel InGame => Panel<InGamePanel>(InGamePanelTemplate.Name);
    public ResultPanel Result => Panel<ResultPanel>(ResultPanelTemplate.Name);

    public void Step(int frames = 1) => Shell.Step(frames);

    public void Dispose() => Shell.Dispose();
}
