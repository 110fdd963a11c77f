/// <summary>Tells the button's animator whether a finger is on it.</summary>
public class BtnPressFX : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler
{
    public Animator? btnAnim;

    public void OnPointerEnter(PointerEventData eventData) => btnAnim?.SetBool("holding", true);

    public void OnPointerExit(PointerEventData eventData) => btnAnim?.SetBool("holding", false);
}
