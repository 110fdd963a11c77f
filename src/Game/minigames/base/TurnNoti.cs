using System.Collections;
using QVR;

/// <summary>
/// The banner shown when a player's turn begins. While it shows, touch on the turn games' boards is off; it
/// plays its sound, and a second later it turns touch back on and hides itself. It is shown by activating its
/// object, so it should be authored hidden: shown at load, it would turn touch on during the opening wait.
/// </summary>
public class TurnNoti : MonoBehaviour
{
    public const float ShowTime = 1f;

    public PopupPirateSystem? PopupPirateSystem;
    public CrodileDentistSystem? CrodileDentistSystem;

    protected override void Start()
    {
        PopupPirateSystem = FindObjectOfType<PopupPirateSystem>();
        CrodileDentistSystem = FindObjectOfType<CrodileDentistSystem>();
    }

    // Before the first frame nothing has been looked up yet, so the very first showing switches nothing off.
    protected override void OnEnable()
    {
        SetTouch(false);
        StartCoroutine(ShowForASecond());
    }

    /// <summary>Hides the banner (for scene wiring).</summary>
    public void Hide() => gameObject.SetActive(false);

    IEnumerator ShowForASecond()
    {
        AudioInGame.Instance?.Play("PowerUp_Ingrandimento");
        yield return new WaitForSeconds(ShowTime);
        SetTouch(true);
        gameObject.SetActive(false);
    }

    void SetTouch(bool on)
    {
        if (PopupPirateSystem != null) PopupPirateSystem.CanTouch = on;
        if (CrodileDentistSystem != null) CrodileDentistSystem.CanTouch = on;
    }
}
