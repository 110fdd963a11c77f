using System.Collections;

namespace QVR;

/// <summary>
/// The rocket duel: each side has 10 points, a rocket in a side's damage zone costs it 1 and the first side at 0
/// loses. A power-up ball comes and goes; the side whose rocket hits it sends its dragon across. Against the
/// bot, the angle bot fires the blue launcher and the blue button does nothing.
/// </summary>
public class FireworkController : MonoBehaviour
{
    public const int StartScore = 10;
    public const float Reload = 0.75f;

    public static FireworkController? Shared { get; private set; }

    public FireworkSwing? powerUpDragoAnim;
    public GameObject? powerUpDrago;
    public FireworkSwing? rossaGirandolaAnim;
    public GameObject? rossaRazzo;
    public FireworkSwing? bluGirandolaAnim;
    public GameObject? bluRazzo;
    public GameObject? bluGirandola;
    public Dragon? topDragon;
    public Dragon? bottomDragon;
    public int topScore;
    public int bottomScore;
    public FireworkCom? fireworkCom;
    /// <summary>Player 2's fire button, put away against the bot.</summary>
    public GameObject? Player2Button;
    /// <summary>The rockets each launcher fires, copies of its loaded one.</summary>
    public Template? RedShot, BlueShot;
    public AudioInGame? Audio;

    readonly List<Razzo> _redRack = new(), _blueRack = new();
    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Awake()
    {
        Shared = this;
        Kit.RequestCountdown(StartGame);
        Kit.SetUpPlayers(Player2Button);
        topScore = StartScore;
        bottomScore = StartScore;
        Kit.SetScore(GamePlayer.P2, bottomScore);
        Kit.SetScore(GamePlayer.P1, topScore);
    }

    protected override void OnDestroy()
    {
        if (Shared == this) Shared = null;
    }

    public void StartGame()
    {
        if (!Kit.IsPvP && bluRazzo != null && bluGirandola != null)
            fireworkCom = new FireworkCom(bluGirandola, bluRazzo, Kit.ByLevel(0.3f, 0.5f, 0.85f));
        StartCoroutine(PowerUpCycle());
    }

    protected override void Update()
    {
        if (fireworkCom != null && Kit.Playing) fireworkCom.Update(this);
    }

    public void OnBottomButtonClick() => Fire(rossaRazzo, RedShot);

    /// <summary>Player 2's button: nothing against the bot, from the first frame on.</summary>
    public void OnTopButtonClick()
    {
        if (!Kit.IsPvP) return;
        BluRazzoFire();
    }

    public void BluRazzoFire() => Fire(bluRazzo, BlueShot);

    /// <summary>Fires a copy of the launcher's loaded rocket, if it is loaded; it reloads 0.75 s later.</summary>
    void Fire(GameObject? loaded, Template? template)
    {
        if (loaded == null || template == null || !loaded.activeSelf || !Kit.Playing) return;
        var shot = Take(template, loaded.transform);
        loaded.SetActive(false);
        shot?.Fire();
        (Audio ?? AudioInGame.Instance)?.Play("Launch");
        StartCoroutine(ReloadAfter(loaded));
    }

    /// <summary>
    /// A rocket of the template's colour where the loaded one sits: one from the rack if a spent one waits there,
    /// else a new one that will go back to it.
    /// </summary>
    Razzo? Take(Template template, Transform at)
    {
        var rack = template == RedShot ? _redRack : _blueRack;
        if (rack.Count > 0)
        {
            var spare = rack[^1];
            rack.RemoveAt(rack.Count - 1);
            spare.transform.position = at.position;
            spare.transform.rotation = at.rotation;
            spare.gameObject.SetActive(true);
            return spare;
        }
        var razzo = Instantiate(template, at.position, at.rotation, transform).GetComponent<Razzo>();
        if (razzo != null) razzo.Rack = rack;
        return razzo;
    }

    IEnumerator ReloadAfter(GameObject loaded)
    {
        yield return new WaitForSeconds(Reload);
        if (loaded != null) loaded.SetActive(true);
    }

    public void OnTopHasScore()
    {
        if (Kit.Ended) return;
        topScore--;
        Kit.SetScore(GamePlayer.P1, topScore);
        if (topScore <= 0) Kit.End(GamePlayer.P2);
    }

    public void OnBottomHasScore()
    {
        if (Kit.Ended) return;
        bottomScore--;
        Kit.SetScore(GamePlayer.P2, bottomScore);
        if (bottomScore <= 0) Kit.End(GamePlayer.P1);
    }

    public void OnTopPowerUpDrago() => TakePowerUp(topDragon);

    public void OnBottomPowerUpDrago() => TakePowerUp(bottomDragon);

    void TakePowerUp(Dragon? dragon)
    {
        powerUpDragoAnim?.Kill();
        powerUpDrago?.SetActive(false);
        dragon?.StartDragonMove();
    }

    IEnumerator PowerUpCycle()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(10, 15));
            if (powerUpDrago == null || powerUpDrago.activeSelf) yield break;
            powerUpDrago.SetActive(true);
            powerUpDragoAnim?.SwingFrom(50f, 0.75f);
            yield return new WaitForSeconds(Random.Range(5, 10));
            powerUpDragoAnim?.Kill();
            powerUpDrago.SetActive(false);
        }
    }
}
