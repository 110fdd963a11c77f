using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A lily pad. While a frog sits on its centre it turns (with its shadow) and carries the frog round; while
/// taken it lies on the "FrogsRana" layer, out of sight of the frogs' jump rays, and on "FrogsMesh" when free.
/// </summary>
public class MeshLayer : MonoBehaviour
{
    public const string PadTag = "Mesh";
    public const string FreeLayer = "FrogsMesh";
    public const string TakenLayer = "FrogsRana";

    public GameObject? shadow;
    public int layerMesh;
    public Rigidbody2D? thisRigidbody;
    /// <summary>The frog sitting on the pad, carried round with it.</summary>
    public Transform? player;
    public bool isParent;
    public Transform? originalParent;
    public float degrees = 100f;
    public float direction = 1f;
    float _riderTurn;

    protected override void Awake()
    {
        thisRigidbody = GetComponent<Rigidbody2D>();
        direction = Random.Range(0, 2) == 0 ? -1 : 1;
        layerMesh = SceneLayers.Claim(FreeLayer);
    }

    /// <summary>A frog lands on the pad: it rides it from now on, turned as it was when it landed.</summary>
    public void Land(Transform frog)
    {
        player = frog;
        _riderTurn = frog.eulerAngles.Z - transform.eulerAngles.Z;
        gameObject.layer = SceneLayers.Claim(TakenLayer);
    }

    /// <summary>The frog leaves: the pad stops and can be jumped to again.</summary>
    public void Leave(Transform frog)
    {
        if (player != frog) return;
        player = null;
        gameObject.layer = SceneLayers.Claim(FreeLayer);
    }

    protected override void FixedUpdate()
    {
        // A pad turns only under a frog sitting exactly on its centre.
        if (player == null || Vector2.Distance(player.position.XY(), transform.position.XY()) > 0.00001f) return;
        float step = degrees * direction * Time.fixedDeltaTime;
        transform.Rotate(0, 0, step);
        shadow?.transform.Rotate(0, 0, step);
        player.eulerAngles = new Vector3(0, 0, transform.eulerAngles.Z + _riderTurn);
    }

    /// <summary>The pad whose centre lies at the point, if any.</summary>
    public static MeshLayer? At(Vector2 point)
    {
        foreach (var pad in FindObjectsOfType<MeshLayer>())
            if (Vector2.Distance(pad.transform.position.XY(), point) < 0.01f) return pad;
        return null;
    }
}
