namespace QVR;

/// <summary>What the shell's and the mini-games' sound tables share: making the sources and finding entries.</summary>
internal static class SoundTable
{
    public const string MissingSound = "There is something wrong with sound: ";

    /// <summary>Adds a source per entry on the owner's object, set from the entry.</summary>
    public static void MakeSources(Sound[] sounds, GameObject owner, bool listenerEffects)
    {
        foreach (var s in sounds)
        {
            var source = owner.AddComponent<AudioSource>();
            s.audio = source;
            source.clip = s.clip;
            source.playOnAwake = false;
            source.volume = s.volume;
            source.pitch = s.pitch;
            source.mute = s.mute;
            source.bypassEffects = s.bypassEffects;
            if (listenerEffects) source.bypassListenerEffects = s.bypassListenerEffects;
            source.bypassReverbZones = s.bypassReverbZones;
            source.playOnAwake = s.playOnAwake;
            source.loop = s.loop;
        }
    }

    public static Sound? Find(Sound[] sounds, SFX sfx) => Array.Find(sounds, s => s.sfx == sfx);

    public static Sound? Find(Sound[] sounds, string name) => Array.Find(sounds, s => s.name == name);

    public static void Start(Sound s)
    {
        if (s.audio != null) s.audio.Play();
    }

    public static void Stop(Sound? s)
    {
        if (s?.audio != null) s.audio.Stop();
    }

    public static void StartPlayOnAwake(Sound[] sounds)
    {
        foreach (var s in sounds)
            if (s.audio != null && s.audio.playOnAwake) s.audio.Play();
    }

    public static void StopAll(Sound[] sounds)
    {
        foreach (var s in sounds) Stop(s);
    }

    /// <summary>Starts the entry, or logs that it is missing under the given label.</summary>
    public static void PlayOrReport(Sound? s, string label)
    {
        if (s == null) Debug.LogError(MissingSound + label + "!");
        else Start(s);
    }

    public static void PlayPitch(Sound? s, float pitch)
    {
        if (s?.audio == null) return;
        s.audio.pitch = pitch;
        s.audio.Play();
    }
}
