namespace QVR.Cameras;

/// <summary>
/// A placeholder component kept on the scenes' cameras; it does nothing. It sits in a namespace of its own
/// so that it never hides the engine's camera projection from the rest of the game.
/// </summary>
public class CameraProjection : MonoBehaviour
{
}
