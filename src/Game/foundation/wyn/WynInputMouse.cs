/// <summary>The reader of one mouse button; it reads the button once as it is made.</summary>
public class WynInputMouse : WynTouch
{
    public WynInputMouse(int touchId)
    {
        fingerId = touchId;
        TouchRun();
    }

    public override bool OnBegan() => Input.GetMouseButtonDown(fingerId);

    public override bool OnMoved() => Input.GetMouseButton(fingerId);

    public override bool OnEnded() => Input.GetMouseButtonUp(fingerId);

    public override void TouchPosition()
    {
        var m = Input.mousePosition;
        position = new Vector2(m.X, m.Y);
    }
}
