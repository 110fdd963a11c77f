/// <summary>One star of the ratings prompt.</summary>
public class StarButton : MonoBehaviour
{
    public PopUpRatings? popUpRatings;
    public int starIndex;
    public Button? thisButton;
    public GameObject? starYellow;

    protected override void Start() => QVR.PopupStyle.Bind(thisButton, OnClickStar);

    /// <summary>
    /// Passes the index to the prompt and leaves starYellow alone, so a tap by itself lights no
    /// star; that takes a call to ShowStarChoosed or HideStarChoosed.
    /// </summary>
    public void OnClickStar() => popUpRatings?.SetStarChoosed(starIndex);

    public void ShowStarChoosed()
    {
        if (starYellow != null) starYellow.SetActive(true);
    }

    public void HideStarChoosed()
    {
        if (starYellow != null) starYellow.SetActive(false);
    }
}
