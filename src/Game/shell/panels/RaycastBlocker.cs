/// <summary>A full-screen catcher of touches, hidden until something asks for it.</summary>
public class RaycastBlocker : Tools.Singleton<RaycastBlocker>
{
    protected override void Start() => gameObject.SetActive(false);

    public void Active(bool state) => gameObject.SetActive(state);
}
