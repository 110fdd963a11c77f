/// <summary>A scene marker for the object that holds screenshot tools; it has no behaviour of its own.</summary>
public class ScreenShotCapturer : MonoBehaviour;
