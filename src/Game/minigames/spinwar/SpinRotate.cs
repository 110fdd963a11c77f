namespace QVR;

/// <summary>Turns its object by <see cref="Eulers"/> degrees every frame, in its own space.</summary>
public class SpinRotate : MonoBehaviour
{
    public Vector3 Eulers;

    protected override void Update() => transform.Rotate(Eulers.X, Eulers.Y, Eulers.Z);
}
