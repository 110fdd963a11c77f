/// <summary>Translates the text label on its object once, when created.</summary>
public class WynTextLocalization : MonoBehaviour
{
    protected override void Awake()
    {
        var label = GetComponent<Text>();
        if (label != null) label.text = WynLocalizationSystem.GetText(label.text);
    }
}
