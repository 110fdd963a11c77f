namespace QVR.TableTennis;

/// <summary>A player's touch area: it tells the paddle when a finger is down on it.</summary>
public class PingPongDetectTouch : MonoBehaviour
{
    public PingPongPlayer? PingPongPlayer;
    public bool isTouch;

    public void Bind(TouchArea area)
    {
        area.onPointerDown.AddListener(_ =>
        {
            isTouch = true;
            PingPongPlayer?.PointDown();
        });
        area.onPointerUp.AddListener(_ =>
        {
            if (area.isPressed) return;
            isTouch = false;
            PingPongPlayer?.PointUp();
        });
    }
}
