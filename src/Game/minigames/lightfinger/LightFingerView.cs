namespace QVR;

/// <summary>
/// The vault's reactions: a whoosh for each thrust, a glint when the diamond is freed, a chime and sparkles
/// when it is taken, a thud and dust when a hand comes too soon. Against the bot its button is put away.
/// </summary>
public class LightFingerView : MonoBehaviour
{
    public LightFingerController? Controller;
    public ParticleBurst? Sparkle;
    public ParticleBurst? Dust;

    protected override void Start()
    {
        if (Controller == null) return;
        if (!Controller.Kit.IsPvP) Controller.buttonTop?.gameObject.SetActive(false);
        Controller.Thrusted += OnThrust;
        Controller.Freed += OnFreed;
        Controller.Caught += OnCaught;
        Controller.GrabFailed += OnFailed;
    }

    protected override void OnDestroy()
    {
        if (Controller == null) return;
        Controller.Thrusted -= OnThrust;
        Controller.Freed -= OnFreed;
        Controller.Caught -= OnCaught;
        Controller.GrabFailed -= OnFailed;
    }

    static void Play(string sound) => AudioInGame.Instance?.Play(sound);

    void OnThrust(bool red) => Play("Whoosh");

    void OnFreed() => Sparkle?.Emit(12);

    void OnCaught(bool red)
    {
        Play("Coin");
        Sparkle?.Play();
    }

    void OnFailed()
    {
        Play("Thud");
        Dust?.Play();
    }
}
