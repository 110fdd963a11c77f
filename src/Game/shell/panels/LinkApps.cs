/// <summary>A panel of links to other apps and to the store's rating page; empty addresses open nothing.</summary>
public class LinkApps : MonoBehaviour
{
    public static LinkApps? instance;

    public string rateAppLink = "";
    public string[] links = [];

    protected override void Awake() => instance = this;

    public void openLink(string url)
    {
        if (!string.IsNullOrEmpty(url)) Application.OpenURL(url);
    }

    public void openLink(int linkID)
    {
        if (linkID >= 0 && linkID < links.Length) openLink(links[linkID]);
    }

    public void rateApp() => openLink(rateAppLink);

    public void closePanel() => gameObject.SetActive(false);
}
