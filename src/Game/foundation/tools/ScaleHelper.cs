/// <summary>Stretches its object along y as the target moves away.</summary>
public class ScaleHelper : MonoBehaviour
{
    public Transform? target;

    protected override void Update()
    {
        if (target == null) return;
        float distance = Vector3.Distance(transform.position, target.position);
        var scale = transform.localScale;
        transform.localScale = new Vector3(scale.X, distance.Remap2(0.2782004f, 6, 1, 21.5f), scale.Z);
    }
}
