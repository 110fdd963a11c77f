using Engine;
using Engine.Audio;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Shell;

/// <summary>
/// One ordered record of what a match's end does, gathered from what can be seen of it: the hub's actions,
/// the log lines of the ad request, the session record and the ad check, every sound started or stopped, and
/// the changes of game state, home camera, play-time counter and gold balance (noted as soon as the next
/// thing is recorded, so a change lands between the two events it happened between).
/// </summary>
sealed class MatchTimeline : IDisposable
{
    readonly ShellRig _rig;
    readonly IAudioSink _previousSink;
    readonly List<string> _entries = [];
    GameState _state;
    bool _camera;
    bool _playTimeRunning;
    int _gold;

    public List<string> SessionRecords { get; } = [];
    public bool Recording { get; set; }

    public MatchTimeline(ShellRig rig)
    {
        _rig = rig;
        _previousSink = AudioOutput.Sink;
        AudioOutput.Sink = new Sink(this, new RecordingAudioSink());
        var hub = rig.Hub;
        hub.OnStartModeGame += () => Add("match start");
        hub.OnEndModeGame += p => Add("result " + p);
        hub.TurnOffAllPlayer += p => Add("banners off " + p);
        hub.SetMainScore += (p, s) => Add($"win {p}={s}");
        hub.OpenTournament += () => Add("OpenTournament");
        hub.OnNextGameTournament += () => Add("OnNextGameTournament");
        hub.OnCloseGameTournament += () => Add("OnCloseGameTournament");
        hub.OpenRatings += () => Add("ratings");
        hub.OpenHome += () => Add("home");
        Debug.AddListener((_, text) =>
        {
            if (text == "Show interstitial") Add("ad request");
            else if (text == "show ads check score") Add(text);
            else if (text.StartsWith("data:", StringComparison.Ordinal) && text.Contains("\"sessionTime\""))
            {
                SessionRecords.Add(text);
                Add("session");
            }
        });
    }

    /// <summary>Starts recording from here, with the current state as the baseline.</summary>
    public MatchTimeline From()
    {
        _entries.Clear();
        SessionRecords.Clear();
        Snapshot(out _state, out _camera, out _playTimeRunning, out _gold);
        Recording = true;
        return this;
    }

    public IReadOnlyList<string> Entries => _entries;

    public int Count(string entry) => _entries.Count(e => e == entry);

    void Snapshot(out GameState state, out bool camera, out bool playTime, out int gold)
    {
        state = _rig.Manager.gameState;
        camera = _rig.Camera.activeSelf;
        playTime = _rig.Manager.timePlayMode > 0;
        gold = PlayerPrefs.GetInt("MyGold", 0);
    }

    void Add(string entry)
    {
        if (!Recording) return;
        Snapshot(out var state, out var camera, out var playTime, out var gold);
        if (state != _state) _entries.Add("state " + state);
        if (camera != _camera) _entries.Add(camera ? "camera on" : "camera off");
        if (playTime != _playTimeRunning && !playTime) _entries.Add("play time reset");
        if (gold != _gold) _entries.Add($"gold +{gold - _gold}");
        (_state, _camera, _playTimeRunning, _gold) = (state, camera, playTime, gold);
        _entries.Add(entry);
    }

    public void Dispose() => AudioOutput.Sink = _previousSink;

    sealed class Sink(MatchTimeline timeline, RecordingAudioSink inner) : IAudioSink
    {
        readonly Dictionary<int, string> _clips = [];

        public int Play(AudioClip clip, float volume, float pitch, bool loop)
        {
            timeline.Add("play " + clip.name);
            int voice = inner.Play(clip, volume, pitch, loop);
            _clips[voice] = clip.name;
            return voice;
        }

        public void Stop(int voice)
        {
            if (inner.IsPlaying(voice) && _clips.TryGetValue(voice, out var name)) timeline.Add("stop " + name);
            inner.Stop(voice);
        }

        public void SetVolume(int voice, float volume) => inner.SetVolume(voice, volume);
        public void SetPitch(int voice, float pitch) => inner.SetPitch(voice, pitch);
        public void SetLoop(int voice, bool loop) => inner.SetLoop(voice, loop);
        public void SetVoicePaused(int voice, bool paused) => inner.SetVoicePaused(voice, paused);
        public bool IsPlaying(int voice) => inner.IsPlaying(voice);
        public float GetTime(int voice) => inner.GetTime(voice);
        public void SetPaused(bool paused) => inner.SetPaused(paused);
        public void SetMasterVolume(float volume) => inner.SetMasterVolume(volume);
        public void Update(float deltaTime) => inner.Update(deltaTime);
    }
}
