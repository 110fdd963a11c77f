/// <summary>A button that hides its parent object.</summary>
public class CloseButton : MonoBehaviour
{
    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (button == null) return;
        button.onClick.AddListener(() => transform.parent?.gameObject.SetActive(false));
    }
}
