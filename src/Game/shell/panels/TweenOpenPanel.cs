/// <summary>Pops its content in from 0.8 scale each time the panel is shown.</summary>
public class TweenOpenPanel : MonoBehaviour
{
    public GameObject? goContent;

    protected override void OnEnable()
    {
        if (goContent == null) return;
        goContent.transform.localScale = new Vector3(0.8f, 0.8f, 0.8f);
        goContent.transform.DOScale(1f, 0.2f).SetEase(Ease.OutBack);
    }
}
