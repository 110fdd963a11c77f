using System.Runtime.CompilerServices;

namespace Engine.Audio;

/// <summary>Moves the sink on by real time once per frame, whatever the time scale.</summary>
internal sealed class AudioFrameSystem : IWorldSystem
{
    public void Update(float dt, float unscaledDt) => AudioOutput.Update(unscaledDt);

#pragma warning disable CA2255 // the engine's own module joining every world it creates
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void AttachToWorlds() => HostHooks.WorldCreated += world =>
    {
        AudioOutput.ResetForWorld();
        world.AddSystem(new AudioFrameSystem());
    };
}
