/*
 * Holds plain playback values with their defaults: a fresh instance has no clip or mixer group,
 * plays on awake at full volume and normal pitch, and does not loop.
 */
namespace Zel;

/// <summary>The settings copied onto one of the kit's audio sources.</summary>
[Serializable]
public class AudioSetting
{
    public AudioClip? audioClip;
    public AudioMixerGroup? output;
    public bool mute;
    public bool bypassEffects;
    public bool bypassListenerEffects;
    public bool bypassReverbZones;
    public bool playOnAwake = true;
    public bool loop;
    public int priority = 128;
    public float volume = 1f;
    public float pitch = 1f;
    public float stereoPan;
    public float spatialBlend;
    public float preverbZoneMix = 1f;
}
