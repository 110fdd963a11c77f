/// <summary>The reader of one finger of a touch screen; it reads nothing until its first <see cref="WynTouch.TouchRun"/>.</summary>
public class WynInputTouch : WynTouch
{
    public WynInputTouch(int touchId) => fingerId = touchId;
}
