namespace WynUIManagerV2;

/// <summary>One prize of the lucky wheel.</summary>
[Serializable]
public class WynPickerWheelItemInfp
{
    public string NameItem = "";
    public Picture? Icon;
    public int Amount;

    public string Title => NameItem;
}
