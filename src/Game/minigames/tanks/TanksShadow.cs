namespace QVR;

/// <summary>A tank's shadow, turned the way its hull faces.</summary>
public class TanksShadow : MonoBehaviour
{
    public Transform? Tank;

    protected override void LateUpdate()
    {
        if (Tank != null) TamoObject.TurnUpAlong(transform, Tank.up);
    }
}
