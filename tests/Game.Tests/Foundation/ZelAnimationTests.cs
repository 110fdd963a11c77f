/*
 * Plays a four-frame sprite animation on a headless host and checks where it stops, when it
 * reports completion and which clock it follows. A helper builds each animation at 10 frames a
 * second, so one frame lasts 0.1 seconds and the run times below can be read as frame counts.
 */
using System.Numerics;
using Engine;
using Zel;

namespace Game.Tests.Foundation;

public sealed class ZelAnimationTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    static List<Picture> Frames(int n) => Enumerable.Range(0, n).Select(i => Picture.Create("Frame" + i).Circle(Vector2.Zero, 1 + i, Color.white).Build()).ToList();

    SpriteAnimation Make(bool reverse, bool loop, out List<int> completions)
    {
        var go = new GameObject("Flame");
        var sr = go.AddComponent<SpriteRenderer>();
        // Kept inactive until the frames, direction and callback are set, because activating the
        // object starts the run.
        go.SetActive(false);
        var anim = go.AddComponent<SpriteAnimation>();
        anim.frameRate = 10;
        anim.Reverse = reverse;
        anim.Loop = loop;
        anim.Frames = Frames(4);
        // A lambda cannot capture an out parameter, so the callback fills this local list, which
        // is then handed out.
        var done = new List<int>();
        anim.OnComplete(() => done.Add(anim.currentFrame));
        completions = done;
        go.SetActive(true);
        return anim;
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_non_looping_run_completes_once_and_stops_on_its_end_frame(bool reverse, int end)
    {
        var anim = Make(reverse, false, out var completions);
        _host.RunSeconds(2f);
        Assert.Equal([end], completions);
        Assert.False(anim.isPlaying);
        Assert.Equal(end, anim.currentFrame);
        Assert.Same(anim.Frames[end], anim.GetComponent<SpriteRenderer>()!.sprite);
    }

    [Fact]
    public void A_looping_forward_run_completes_at_the_last_frame_and_again_at_frame_0()
    {
        var anim = Make(false, true, out var completions);
        _host.RunSeconds(0.55f);
        // Frame 3 comes at 0.3 seconds and frame 0 again at 0.4, so 0.55 seconds covers both
        // completions and stops well before the next.
        Assert.Equal([3, 0], completions);
        Assert.True(anim.isPlaying);
    }

    [Fact]
    public void Frames_run_on_real_time_while_the_game_is_frozen()
    {
        var anim = Make(false, false, out _);
        Time.timeScale = 0f;
        // 0.25 seconds of real time is two full frames even at a time scale of 0. The scale is
        // static, so it is restored whatever happens.
        try { _host.RunSeconds(0.25f); }
        finally { Time.timeScale = 1f; }
        Assert.Equal(2, anim.currentFrame);
    }

    [Fact]
    public void A_frame_rate_of_0_never_advances()
    {
        var anim = Make(false, false, out _);
        anim.frameRate = 0;
        _host.RunSeconds(1f);
        Assert.Equal(0, anim.currentFrame);
    }
}
