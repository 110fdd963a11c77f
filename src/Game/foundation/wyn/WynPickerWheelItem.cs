/// <summary>One sector's label on the lucky wheel; <see cref="GetReward"/> credits its prize in the settings store.</summary>
public class WynPickerWheelItem : MonoBehaviour
{
    public string ItemName = "";
    public int Amount;
    public Image? ItemImage;
    public Text? AmountText;

    public void SetItem(string name, Picture? icon, int amount)
    {
        ItemName = name;
        Amount = amount;
        if (ItemImage != null) ItemImage.sprite = icon;
        if (AmountText != null) AmountText.text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void GetReward() => PlayerPrefs.SetInt(ItemName, PlayerPrefs.GetInt(ItemName, 0) + Amount);
}
