/// <summary>The scene's store page, feedback mail address and mail subject.</summary>
public class RatingsInfo : MonoBehaviour
{
    public string URLStore = "";
    public string Gmail = "";
    public string EmailSubject = "";

    /// <summary>The scene's first copy, or nothing.</summary>
    public static RatingsInfo? Find() => FindObjectOfType<RatingsInfo>();
}
