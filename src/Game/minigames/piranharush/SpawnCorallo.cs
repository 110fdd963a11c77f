using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// Sends a new obstacle column down the river every few seconds, from the spawner's place, and clears it later.
/// A cleared column is shelved and sent down again, made whole, the next time its kind comes up, so the river
/// runs all match long without building new objects.
/// </summary>
public class SpawnCorallo : MonoBehaviour
{
    public Template[] Barrier = [];
    public float TimeDesTroy = 10f;
    public float SpawnTimeMin = 2.6f, SpawnTimeMax = 3.6f;
    public float posYSpawn;

    /// <summary>One piece of a column as it was built: where it sits in the column and its scale.</summary>
    readonly record struct Slot(Transform Piece, Rigidbody2D? Body, Vector3 Local, Quaternion Turn, Vector3 Scale);

    sealed class Column(GameObject go, int kind, Slot[] slots)
    {
        public readonly GameObject Go = go;
        public readonly int Kind = kind;
        public readonly Slot[] Slots = slots;
        public float ClearAt;
    }

    readonly List<Column> _running = new();
    readonly List<Column> _shelved = new();

    protected override void Start() => StartCoroutine(Spawn());

    protected override void Update()
    {
        for (int i = _running.Count - 1; i >= 0; i--)
        {
            var c = _running[i];
            if (c.Go.IsDestroyed) { _running.RemoveAt(i); continue; }
            if (Time.time < c.ClearAt) continue;
            c.Go.SetActive(false);
            _running.RemoveAt(i);
            _shelved.Add(c);
        }
    }

    IEnumerator Spawn()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(SpawnTimeMin, SpawnTimeMax));
            if (Barrier.Length == 0) continue;
            int kind = Random.Range(0, Barrier.Length);
            var column = Shelved(kind) ?? Build(kind);
            column.ClearAt = Time.time + TimeDesTroy;
            column.Go.SetActive(true);
            _running.Add(column);
        }
    }

    Column Build(int kind)
    {
        var go = Object.Instantiate(Barrier[kind], Place, Quaternion.Identity, transform.parent);
        var pieces = go.GetComponentsInChildren<Corallo>(true);
        var slots = new Slot[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            var t = pieces[i].transform;
            slots[i] = new Slot(t, t.GetComponent<Rigidbody2D>(), t.localPosition, t.localRotation, t.localScale);
        }
        return new Column(go, kind, slots);
    }

    Vector3 Place => new(transform.position.X, posYSpawn, 0);

    /// <summary>A shelved column of the kind, put back at the spawn point with every piece in its slot.</summary>
    Column? Shelved(int kind)
    {
        int i = 0;
        while (i < _shelved.Count && _shelved[i].Kind != kind) i++;
        if (i == _shelved.Count) return null;
        var column = _shelved[i];
        _shelved.RemoveAt(i);
        if (column.Go.IsDestroyed) return Shelved(kind);
        column.Go.transform.SetPositionAndRotation(Place, Quaternion.Identity);
        foreach (var s in column.Slots)
        {
            s.Piece.localPosition = s.Local;
            s.Piece.localRotation = s.Turn;
            s.Piece.localScale = s.Scale;
            s.Piece.gameObject.SetActive(true);
            if (s.Body != null)
            {
                // The body still stands where the piece was cleared; left there, the solver would sweep a
                // kinematic piece across the river to its new place on the next step, shoving the fish aside.
                s.Body.position = s.Piece.position.XY();
                s.Body.velocity = Vector2.Zero;
                s.Body.angularVelocity = 0;
            }
        }
        return column;
    }
}
