/*
 * Measures the managed bytes allocated on the test thread and expects none. One test steps a busy
 * scene until it is warm and then takes a byte difference around each further frame; the other
 * toggles a small hierarchy a few times before it measures fifty more toggles. Warming up has to
 * come first, because one-time costs such as compiling methods or growing buffers would otherwise
 * be counted.
 */
using System.Collections;

namespace Engine.Tests.Loop;

/// <summary>
/// Once warm, the engine's frame (input, fixed steps, updates, routines, tweens, systems, UI hit tests under a
/// held finger) and the recording of its draw list allocate nothing at all.
/// </summary>
public sealed class SteadyLoopAllocationTests
{
    sealed class Spinner : MonoBehaviour
    {
        protected override void Update() => transform.Rotate(0, 0, 90 * Time.deltaTime);
        protected override void FixedUpdate() => transform.Translate(0.001f, 0, 0);
        protected override void LateUpdate() => transform.localScale = Vector3.One;
    }

    sealed class Pulse : MonoBehaviour
    {
        /// <summary>
        /// One shared instance, so the endless loop below yields it without making a new object per
        /// round.
        /// </summary>
        static readonly WaitForEndOfFrame EndOfFrame = new();

        protected override void Start() => StartCoroutine(Beat());

        IEnumerator Beat()
        {
            while (true)
            {
                yield return null;
                // The wait is requested anew on each round, so an allocation inside this call
                // would show up in the byte counts.
                yield return Waits.Seconds(0.1f);
                yield return EndOfFrame;
            }
        }
    }

    static void BuildScene()
    {
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var ball = Picture.Create("ball").Circle(Vector2.Zero, 40, Paint.Solid(Color.red))
            .Star(Vector2.Zero, 5, 30, 12, Paint.Solid(Color.white)).Build();
        // The shapes form a grid 8 wide and 5 high; index 13 lands at (5, 1) because i / 8 is
        // integer division. Ten of them also run a routine and eight a looping tween.
        for (int i = 0; i < 40; i++)
        {
            var go = new GameObject("shape" + i);
            go.transform.position = new Vector3(i % 8, i / 8, 0);
            go.AddComponent<Spinner>();
            go.AddComponent<SpriteRenderer>().picture = ball;
            if (i % 4 == 0) go.AddComponent<Pulse>();
            if (i % 5 == 0) go.transform.DOMoveY(3, 0.4f).SetLoops(-1, LoopType.Yoyo);
        }
        var canvas = UIFactory.Canvas("Hud");
        var t = canvas.transform;
        UIFactory.Image(t, "Back", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 600), Color.gray, cornerRadius: 30);
        UIFactory.Button(t, "Play", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 160), Color.white, label: "PLAY");
        UIFactory.Label(t, "Score", "12 : 7", 64, Color.white);
    }

    [Fact]
    public void A_warm_frame_and_its_draw_list_allocate_nothing()
    {
        using var host = new HeadlessHost();
        // Makes Step record the draw list as well, which puts the recording inside the measured
        // span and fills host.Draw for the count at the end.
        host.RecordDrawing = true;
        BuildScene();
        // A finger held on the button, and one held off it, the whole time.
        host.Input.TouchDown(1, new Vector2(540, 960));
        host.Input.TouchDown(2, new Vector2(100, 100));
        host.Input.KeyDown(KeyCode.D);
        host.Step(120);

        // Allocated ahead of the loop and merely filled inside it, so the measurement does not
        // count itself.
        var bytes = new long[240];
        for (int f = 0; f < bytes.Length; f++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            bytes[f] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Guards against an empty success, since a scene that draws nothing would allocate nothing
        // either. Forty pictures of two shapes give the scale: 40 * 2 = 80.
        Assert.True(host.Draw.Count > 80, $"the scene drew ({host.Draw.Count} commands)");
        Assert.True(bytes.All(b => b == 0), $"frames allocated: {string.Join(", ", bytes.Where(b => b != 0).Take(10))}");
    }

    [Fact]
    public void Hiding_and_showing_a_pooled_object_makes_no_garbage()
    {
        using var host = new HeadlessHost();
        var shell = new GameObject("shell");
        shell.AddComponent<Spinner>();
        for (int i = 0; i < 3; i++) new GameObject("part" + i).transform.SetParent(shell.transform, false);
        host.Step(2);
        for (int i = 0; i < 4; i++) { shell.SetActive(false); shell.SetActive(true); }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) { shell.SetActive(false); shell.SetActive(true); }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Runs after the byte difference is taken, so the lookup is not counted.
        Assert.True(shell.GetComponent<Spinner>()!.enabled && shell.activeInHierarchy);
        Assert.Equal(0, bytes);
    }
}
