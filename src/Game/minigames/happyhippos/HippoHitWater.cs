namespace QVR;

/// <summary>
/// On a splash effect: the splash sound at its first frame; the splash is gone <see cref="Life"/> seconds later.
/// A gone splash stays at its place and is shown again by the hippo's next snap.
/// </summary>
public class HippoHitWater : MonoBehaviour
{
    public const float Life = 1f;

    ParticleBurst? _burst;
    HappyHippoSoundManager? _sound;
    double _age;
    bool _firstFrame, _soundDue;

    /// <summary>Shows a splash at <paramref name="at"/>: one gone from there before, or a new one.</summary>
    public static void Show(Template effect, Transform at)
    {
        for (int i = 0; i < at.childCount; i++)
        {
            var child = at.GetChild(i);
            if (child.gameObject.activeSelf || child.GetComponent<HippoHitWater>() is not { } splash) continue;
            splash.Again();
            return;
        }
        EngineObject.Instantiate(effect, at);
    }

    protected override void Start()
    {
        _firstFrame = true;
        Sound();
    }

    /// <summary>Shown again: the burst now, the sound and the clock from the next frame, as a new splash has them.</summary>
    void Again()
    {
        gameObject.SetActive(true);
        _burst ??= GetComponent<ParticleBurst>();
        _burst?.Clear();
        _burst?.Play();
        _age = 0;
        _firstFrame = true;
        _soundDue = true;
    }

    protected override void Update()
    {
        if (_firstFrame)
        {
            _firstFrame = false;
            if (_soundDue) { _soundDue = false; Sound(); }
            return;
        }
        _age += Time.deltaTime;
    }

    protected override void LateUpdate()
    {
        if (_age + 1e-6 >= Life) gameObject.SetActive(false);
    }

    void Sound() => (_sound ??= FindObjectOfType<HappyHippoSoundManager>())?.PlayHitWaterSound();
}
