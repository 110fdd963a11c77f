/*
 * Steps an index through a list of pictures and leaves the drawing to subclasses. While playing,
 * Update waits for the frame interval and calls MoveNext, which moves currentFrame, reports
 * completion and then calls OnFrameChange, where a subclass reads CurrentPicture. Enabling resets
 * clock and index; Play and Pause only flip isPlaying, so a paused run resumes where it stood.
 */
namespace Zel;

/// <summary>
/// Frame-by-frame pictures shown at <see cref="frameRate"/> frames a second of real time, so a paused or
/// slowed game does not slow them. A forward run completes on its last frame, a reverse run on frame 0.
/// </summary>
public abstract class SimpleAnimation : MonoBehaviour
{
    public int frameRate;
    public bool playOnEnable = true;
    public bool Loop;
    public bool Reverse;
    public Action? onCompleteCallback;
    public Action? onRestartCallback;
    public bool isPlaying;
    public int currentFrame;
    public float lastFrame;
    public List<Picture> Frames = new();

    protected abstract void OnFrameChange();

    protected override void OnEnable()
    {
        isPlaying = playOnEnable;
        lastFrame = Time.realtimeSinceStartup;
        ResetFrame();
    }

    protected override void Update()
    {
        if (!isPlaying || frameRate <= 0) return;
        float now = Time.realtimeSinceStartup;
        // At 10 frames a second this waits 0.1 s; a late update still moves one frame, without
        // catching up.
        if (now - lastFrame < 1f / frameRate) return;
        lastFrame = now;
        MoveNext();
    }

    public void Play() => isPlaying = true;

    public void Pause() => isPlaying = false;

    public void Stop()
    {
        isPlaying = false;
        ResetFrame();
    }

    public void Restart()
    {
        ResetFrame();
        onRestartCallback?.Invoke();
        isPlaying = true;
    }

    /// <summary>
    /// An empty list in reverse gives -1, which MoveNext and CurrentPicture both tolerate.
    /// </summary>
    public void ResetFrame() => currentFrame = Reverse ? Frames.Count - 1 : 0;

    public void OnComplete(Action callback) => onCompleteCallback = callback;

    public void OnRestart(Action callback) => onRestartCallback = callback;

    public void MoveNext()
    {
        if (Frames.Count == 0) return;
        int last = Frames.Count - 1;
        bool completed = false;
        int next = Reverse ? currentFrame - 1 : currentFrame + 1;
        if (next > last) { next = 0; completed = true; }
        if (next < 0) next = last;
        currentFrame = next;
        // With four frames, a forward run from 0 completes on its third move, at index 3.
        if (currentFrame == 0 || currentFrame == last) completed = true;
        if (completed)
        {
            // Runs before OnFrameChange, so the callback sees the new index while the previous
            // picture is still shown.
            onCompleteCallback?.Invoke();
            if (!Loop) isPlaying = false;
        }
        OnFrameChange();
    }

    protected Picture? CurrentPicture => currentFrame >= 0 && currentFrame < Frames.Count ? Frames[currentFrame] : null;
}
