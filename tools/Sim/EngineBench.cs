using System.Collections;

namespace Sim;

/// <summary>
/// The engine's own per-frame cost on a synthetic scene: objects with a per-frame component, a fifth of them
/// running a routine, and fifty tweens; at 500 objects and at 5,000. Each scene runs two seconds first so the
/// figures are of the engine, not of the compiler warming up; the bytes the measured frames allocate are counted.
/// </summary>
public static class EngineBench
{
    public static readonly int[] Sizes = [500, 5000];
    const int WarmUpFrames = 120;

    sealed class Spinner : MonoBehaviour
    {
        public float Speed;
        protected override void Update() => transform.Rotate(0, 0, Speed * Time.deltaTime);
    }

    sealed class Ticker : MonoBehaviour
    {
        public int Ticks;
        protected override void Start() => StartCoroutine(Tick());
        IEnumerator Tick()
        {
            while (true)
            {
                Ticks++;
                yield return Waits.Seconds(0.05f);
                yield return null;
            }
        }
    }

    /// <summary>Fifty endless tweens of the kinds the games use: moves, scales, turns and fades.</summary>
    static void AddTweens(GameObject[] targets)
    {
        for (int i = 0; i < targets.Length; i++)
        {
            var t = targets[i].transform;
            Tween tween = (i % 4) switch
            {
                0 => t.DOMoveY(t.position.Y + 2, 0.8f).SetEase(Ease.InOutSine),
                1 => t.DOScale(1.3f, 0.5f).SetEase(Ease.OutBack),
                2 => t.DOLocalRotate(new Vector3(0, 0, 360), 2f, RotateMode.FastBeyond360).SetEase(Ease.Linear),
                _ => targets[i].AddComponent<SpriteRenderer>().DOFade(0.2f, 0.6f),
            };
            tween.SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>Builds the scene of <paramref name="objects"/> objects in the current world.</summary>
    public static GameObject[] BuildScene(int objects, Action<GameObject[]>? addTweens = null)
    {
        var all = new GameObject[objects];
        for (int i = 0; i < all.Length; i++)
        {
            var go = new GameObject("obj" + i);
            go.transform.position = new Vector3(i % 25, i / 25, 0);
            go.AddComponent<Spinner>().Speed = 30 + i % 90;
            if (i % 5 == 0) go.AddComponent<Ticker>();
            all[i] = go;
        }
        (addTweens ?? AddTweens)(all[..50]);
        return all;
    }

    public static FrameStats Run(float seconds, int objects = 500, Action<GameObject[]>? addTweens = null)
    {
        using var host = new HeadlessHost(seed: 1);
        Debug.writeToConsole = false;
        BuildScene(objects, addTweens);
        var stats = new FrameStats($"engine-bench-{objects}");
        int frames = (int)(seconds * 60);
        host.Step(WarmUpFrames);
        // The first measured frame is reported as the start-up; after the warm-up it is an ordinary one.
        long bytes = 0;
        for (int f = 0; f < frames; f++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stats.Begin();
            host.Step();
            stats.End();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        stats.GameSeconds = Time.time;
        stats.Exceptions = host.World.ExceptionCount;
        stats.BytesPerFrame = frames > 0 ? (double)bytes / frames : 0;
        Debug.writeToConsole = true;
        return stats;
    }
}
