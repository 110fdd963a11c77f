/*
 * Gives a clash of the tops one shared spark and sound: SpinWarTop calls PlayEffect through the
 * singleton from the red top's collision only, so one hit does not play twice.
 */
using Tools;

namespace QVR;

/// <summary>The spark and clang of two tops striking: shown halfway between them.</summary>
public class SpinWarEffect : Singleton<SpinWarEffect>
{
    static readonly string[] Clangs = ["Clang_1", "Clang_2", "Clang_3"];

    public Transform[] SpinPos = [];
    public ParticleBurst? ParticleSystem;

    protected override void Start() => ParticleSystem = GetComponent<ParticleBurst>();

    public void PlayEffect()
    {
        // Stage positions (0, 0, -2) and (0, 0, 1) put the spark at screen (0, -0.5).
        if (SpinPos.Length >= 2 && SpinPos[0] != null && SpinPos[1] != null)
            transform.position = SpinWarView.OnScreen((SpinPos[0].position + SpinPos[1].position) / 2);
        ParticleSystem?.Play();
        AudioInGame.Instance?.Play(Clangs[Random.Range(0, Clangs.Length)]);
    }
}
