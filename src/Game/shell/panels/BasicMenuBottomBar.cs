/// <summary>A bottom navigation bar: one selected button at a time; the first is selected when the bar is shown.</summary>
public class BasicMenuBottomBar : MonoBehaviour
{
    public BasicBottomBarButton[] bottomBarButtons = [];
    private short _currentNavItem = -1;

    public int currentNavItem => _currentNavItem;

    protected override void OnEnable() => ButtonOnClick(0);

    public void ButtonOnClick(int index)
    {
        if (index == _currentNavItem || index < 0 || index >= bottomBarButtons.Length) return;
        var button = bottomBarButtons[index];
        if (button.HasCondition && !button.IsValid()) return;
        _currentNavItem = (short)index;
        for (int i = 0; i < bottomBarButtons.Length; i++)
            if (i != index) bottomBarButtons[i].ResetStatus(Vector2.One);
        button.OnSelected(Vector2.One);
    }

    public void OnClickBack() { }
}
