using System.Collections;

namespace Sim;

/// <summary>
/// The engine's own per-frame cost on a synthetic scene: 500 objects with a per-frame component,
/// 100 running routines and 50 tweens.
/// </summary>
public static class EngineBench
{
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
                yield return new WaitForSeconds(0.05f);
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

    public static FrameStats Run(float seconds, Action<GameObject[]>? addTweens = null)
    {
        using var host = new HeadlessHost(seed: 1);
        Debug.writeToConsole = false;
        var objects = new GameObject[500];
        for (int i = 0; i < objects.Length; i++)
        {
            var go = new GameObject("obj" + i);
            go.transform.position = new Vector3(i % 25, i / 25, 0);
            go.AddComponent<Spinner>().Speed = 30 + i % 90;
            if (i < 100) go.AddComponent<Ticker>();
            objects[i] = go;
        }
        (addTweens ?? AddTweens)(objects[..50]);
        var stats = new FrameStats("engine-bench");
        int frames = (int)(seconds * 60);
        host.Step(30); // warm-up
        for (int f = 0; f < frames; f++)
        {
            stats.Begin();
            host.Step();
            stats.End();
        }
        stats.GameSeconds = Time.time;
        stats.Exceptions = host.World.ExceptionCount;
        Debug.writeToConsole = true;
        return stats;
    }
}
