namespace Engine.Audio;

/// <summary>A voice started on the recording sink, at the sink's frame and time.</summary>
public readonly record struct AudioPlayRecord(int Voice, int Frame, float Time, string Clip, float Volume, float Pitch, bool Loop);

/// <summary>A voice ended on the recording sink: stopped, or run out when <see cref="Finished"/>.</summary>
public readonly record struct AudioStopRecord(int Voice, int Frame, float Time, string Clip, bool Finished);

/// <summary>A voice still alive on the recording sink.</summary>
public readonly record struct AudioVoiceState(int Voice, string Clip, float Volume, float Pitch, bool Loop, bool Paused, float Time);
