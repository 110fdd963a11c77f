/// <summary>
/// A half's drag surface for its knife: fingers landing, moving and lifting reach the knife in world points; the
/// player's action key (a key finger landing here) throws along the key aim instead.
/// </summary>
public class STKnifeDrag : MonoBehaviour, IDragHandler
{
    public STKnife? knife;
    public STKnifeKeys? keys;
    public Camera? view;

    public void Bind(TouchArea area)
    {
        area.onPointerDown.AddListener(Down);
        area.onPointerUp.AddListener(Up);
    }

    Vector2 World(PointerEventData e) => (view ?? Camera.main)?.ScreenToWorldPoint(e.position) ?? Vector2.Zero;

    void Down(PointerEventData e)
    {
        if (e.isVirtual) { keys?.Throw(); return; }
        keys?.TouchTaken();
        knife?.TouchBegan(e.pointerId, World(e));
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!eventData.isVirtual) knife?.TouchMoved(eventData.pointerId, World(eventData));
    }

    void Up(PointerEventData e)
    {
        if (!e.isVirtual) knife?.TouchEnded(e.pointerId, World(e));
    }
}
