using System.Collections;

namespace QVR;

/// <summary>
/// A side's dragon: a head that sweeps across the field on a gentle wave, growing a tail of 20 segments that
/// follow its trail. Head and segments block the other side's rockets; the run ends when the last segment
/// reaches a wall, or when the side starts its dragon again.
/// </summary>
public class Dragon : MonoBehaviour
{
    public const int Segments = 20;
    public const float GrowEvery = 0.1f;
    /// <summary>The head's sweep, units a second.</summary>
    public const float Speed = 5.4f;

    public List<Transform> snakeTails = new();
    public List<Vector3> positions = new();
    public float circleDiameter = 0.45f;
    public Template? dragon;
    public Template? copa;
    public float scaleSin = 1f;
    public bool isBottom = true;
    public Vector3 _startPosition;
    public GameObject? _spawnDragon;
    public GameObject? _spawnHead;
    public GameObject? _spawnCopa;
    public Transform? _copaTransform;

    Coroutine? _growing;

    string Tag => isBottom ? "RossoDragon" : "BluDragon";
    string TailTag => isBottom ? "RossoCopaDragon" : "BluCopaDragon";

    /// <summary>(Re)starts the dragon from its side: any running copy is replaced.</summary>
    public void StartDragonMove()
    {
        if (dragon == null) return;
        if (_spawnDragon != null) Destroy(_spawnDragon);
        if (_growing != null) StopCoroutine(_growing);
        _spawnDragon = Instantiate(dragon, transform.position, transform.rotation, transform.parent);
        _spawnHead = _spawnDragon.transform.GetChild(1).gameObject;
        _spawnHead.tag = Tag;
        _copaTransform = _spawnHead.transform;
        _spawnCopa = _spawnDragon.transform.GetChild(0).gameObject;
        _startPosition = _copaTransform.position;
        snakeTails = new List<Transform>();
        positions = [_startPosition];
        _growing = StartCoroutine(Grow());
        AudioInGame.Instance?.Play("Roar");
    }

    IEnumerator Grow()
    {
        for (int i = 0; i < Segments; i++)
        {
            yield return new WaitForSeconds(GrowEvery);
            if (_spawnDragon == null || copa == null) yield break;
            var seg = Instantiate(copa, positions[^1], Quaternion.Identity, _spawnDragon.transform);
            seg.tag = i == Segments - 1 ? TailTag : Tag;
            snakeTails.Add(seg.transform);
            positions.Add(seg.transform.position);
        }
        _growing = null;
    }

    protected override void Update()
    {
        if (_copaTransform == null || _spawnDragon == null) return;
        var p = _copaTransform.position;
        p.X += (isBottom ? Speed : -Speed) * Time.deltaTime;
        p.Y = _startPosition.Y + MathF.Sin(Time.time) * scaleSin;
        _copaTransform.position = p;

        float d = Vector3.Distance(positions[0], p);
        while (d > circleDiameter)
        {
            var towards = Vector3.Normalize(p - positions[0]);
            positions.Insert(0, positions[0] + towards * circleDiameter);
            positions.RemoveAt(positions.Count - 1);
            d -= circleDiameter;
        }
        float k = Math.Clamp(d / circleDiameter, 0, 1);
        for (int i = 0; i < snakeTails.Count && i + 1 < positions.Count; i++)
        {
            var at = Vector3.Lerp(positions[i + 1], positions[i], k);
            snakeTails[i].position = new Vector3(at.X, at.Y, i);
        }
    }

    /// <summary>The dragon is out on the field.</summary>
    public bool Running => _spawnDragon != null;

    protected override void OnDestroy()
    {
        Debug.Log("OnDestroy");
        if (_spawnDragon != null) Destroy(_spawnDragon);
    }
}
