/// <summary>
/// The old menu holder. Its ad-settings button clears the stored consent answer, so the consent screen asks
/// again and loads the main scene once, after the new answer.
/// </summary>
public class UIManager : MonoBehaviour
{
    public GameObject? panelMenu;
    private bool _leaving;

    protected override void Awake() => panelMenu?.SetActive(false);

    public void ShowMenu() => panelMenu?.SetActive(true);

    public void HideMenu() => panelMenu?.SetActive(false);

    public void OnUserClickAdsSettings()
    {
        if (_leaving) return;
        _leaving = true;
        PlayerPrefs.SetInt("npa", -1);
        PlayerPrefs.SetInt(Loading.ConsentKey, -1);
        SceneManager.LoadScene(QVR.ConsentScene.Index);
    }
}
