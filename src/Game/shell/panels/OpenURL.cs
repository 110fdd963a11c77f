/// <summary>A button's link; only web and mail addresses are opened.</summary>
public class OpenURL : MonoBehaviour
{
    public string url = "";

    public void OnClick() => QVR.ShellLinks.Open(url, name);
}
