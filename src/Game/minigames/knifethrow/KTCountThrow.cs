/// <summary>One of a side's seven throw icons: untouched, stuck (a point) or bounced off (a miss).</summary>
public class KTCountThrow : MonoBehaviour
{
    public GameObject? Default;
    public GameObject? Success;
    public GameObject? Fail;

    public void SetDefault() => Show(Default);
    public void SetSuccess() => Show(Success);
    public void SetFail() => Show(Fail);

    /// <summary>The icon's state as shown: "Default", "Success" or "Fail".</summary>
    public string Shown => Success is { activeSelf: true } ? "Success" : Fail is { activeSelf: true } ? "Fail" : "Default";

    void Show(GameObject? only)
    {
        Default?.SetActive(only == Default);
        Success?.SetActive(only == Success);
        Fail?.SetActive(only == Fail);
    }
}
