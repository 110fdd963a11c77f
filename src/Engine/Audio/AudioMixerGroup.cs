namespace Engine;

/// <summary>A named output a source can be routed to; this engine mixes everything into one output.</summary>
public sealed class AudioMixerGroup : EngineObject
{
    public AudioMixerGroup(string name) => this.name = name;
}
