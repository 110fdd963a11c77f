namespace Engine;

public sealed partial class World
{
    /// <summary>Most fixed steps run in one frame; beyond that the backlog is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 8;

    /// <summary>Exceptions thrown by game code and caught by the loop (the log has the details).</summary>
    public int ExceptionCount { get; internal set; }

    /// <summary>
    /// Runs one frame in the engine's order: input, application events (delivered by the host before this
    /// call), fixed steps, first-frame and per-frame callbacks, routines, systems, late callbacks, end of frame.
    /// </summary>
    public void Frame(float rawDelta, IInputSource? input)
    {
        MakeCurrent();
        TimeState.Advance(rawDelta);
        InputState.BeginFrame(input, TimeState.UnscaledDelta);

        RunFixedSteps();

        RunStarts();
        RunList(_updaters, static mb => mb.CallUpdate());
        RunStarts();
        Invokes.Step();
        Routines.StepFramePhase();
        foreach (var s in _systemSnapshot)
        {
            try { s.Update(TimeState.Delta, TimeState.UnscaledDelta); }
            catch (Exception e) { Caught(e); }
        }
        RunList(_lateUpdaters, static mb => mb.CallLateUpdate());
        foreach (var s in _systemSnapshot)
        {
            try { s.LateUpdate(); }
            catch (Exception e) { Caught(e); }
        }

        EndOfFrame();
    }

    void RunFixedSteps()
    {
        var t = TimeState;
        int steps = 0;
        while (t.FixedAccumulator + 1e-7 >= t.FixedDelta)
        {
            if (steps++ >= MaxFixedStepsPerFrame) { t.FixedAccumulator = 0; break; }
            t.FixedAccumulator -= t.FixedDelta;
            t.FixedTime += t.FixedDelta;
            t.InFixedStep = true;
            try
            {
                RunList(_fixedUpdaters, static mb => mb.CallFixedUpdate());
                foreach (var s in _systemSnapshot)
                {
                    try { s.FixedStep(t.FixedDelta); }
                    catch (Exception e) { Caught(e); }
                }
                Routines.StepFixed();
            }
            finally { t.InFixedStep = false; }
        }
    }

    void EndOfFrame()
    {
        Routines.StepEndOfFrame();
        FlushDestroys();
        Scenes.RunPendingLoad();
        PlayerPrefs.FlushIfDirty();
    }

    /// <summary>Draws the frame through every system into the list.</summary>
    public void Render(DrawList list)
    {
        MakeCurrent();
        list.Clear();
        foreach (var s in _systemSnapshot)
        {
            try { s.Draw(list); }
            catch (Exception e) { Caught(e); }
        }
    }

    void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        for (int pass = 0; pass < 16 && _startQueue.Count > 0; pass++)
        {
            // Objects waiting for their first active frame stay queued, so this runs every frame: a kept array.
            int count = _startQueue.Count;
            if (_startScratch.Length < count) _startScratch = new MonoBehaviour[count * 2];
            var batch = _startScratch;
            _startQueue.CopyTo(batch);
            bool any = false;
            for (int i = 0; i < count; i++)
            {
                var mb = batch[i];
                batch[i] = null!;
                if (mb._destroyed) { _startQueue.Remove(mb); continue; }
                // An object already doomed this frame (say, destroyed in its creation hook) never starts.
                if (mb._destroyPending || mb.gameObject._destroyPending) continue;
                if (mb._started || !mb.isActiveAndEnabled) continue;
                mb._started = true;
                _startQueue.Remove(mb);
                any = true;
                if (mb._hooks.Start) Guard(mb.CallStart);
            }
            if (!any) break;
        }
    }

    void RunList(List<MonoBehaviour> list, Action<MonoBehaviour> call)
    {
        int n = list.Count;
        if (n == 0) return;
        if (_scratch.Length < n) _scratch = new MonoBehaviour[n * 2];
        var arr = _scratch;
        list.CopyTo(arr);
        for (int i = 0; i < n; i++)
        {
            var mb = arr[i];
            arr[i] = null!;
            if (mb._destroyed || !mb._enableState || !mb._started) continue;
            try { call(mb); }
            catch (Exception e) { Caught(e); }
        }
    }

    void Guard(Action a)
    {
        try { a(); }
        catch (Exception e) { Caught(e); }
    }

    void Caught(Exception e)
    {
        ExceptionCount++;
        Debug.LogException(e);
    }

    // ---- application events ----

    public void SendPause(bool paused)
    {
        MakeCurrent();
        Application.RaisePause(paused);
        foreach (var mb in _behaviours.ToArray())
            if (mb._hooks.Pause && !mb._destroyed && mb.gameObject.activeInHierarchy) Guard(() => mb.CallPause(paused));
        if (paused) PlayerPrefs.Save();
    }

    public void SendFocus(bool focused)
    {
        MakeCurrent();
        Application.RaiseFocus(focused);
        foreach (var mb in _behaviours.ToArray())
            if (mb._hooks.Focus && !mb._destroyed && mb.gameObject.activeInHierarchy) Guard(() => mb.CallFocus(focused));
    }

    /// <summary>Runs the quit callbacks and saves the settings store; the host exits afterwards.</summary>
    public void SendQuit()
    {
        MakeCurrent();
        foreach (var mb in _behaviours.ToArray())
            if (mb._hooks.Quit && !mb._destroyed) Guard(mb.CallQuit);
        Application.RaiseQuitting();
        PlayerPrefs.Save();
    }
}
