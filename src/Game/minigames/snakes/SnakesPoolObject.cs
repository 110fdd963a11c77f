using System.Collections;

namespace QVR;

/// <summary>
/// The body of one snake: its segments, entry 0 following the head and each later one the segment before it,
/// and the growth routines that add a segment every 1.5 s.
/// </summary>
public class SnakesPoolObject : TamoPoolObject
{
    public const float GrowEvery = 1.5f;

    readonly List<Coroutine> _growing = new();

    public override void SettingObject(int id)
    {
        var piece = Objects[id].GetComponent<SnakesCorpo>();
        var target = id == 0 ? Object?.GetComponent<SnakesCorpo>() : Objects[id - 1].GetComponent<SnakesCorpo>();
        if (piece == null || target == null) return;
        piece.Target = target;
        piece.PositionsHistory.Clear();
        // A new segment starts where it would be in the next step (behind its target), not on top of it: laid on
        // the head itself it would kill its own snake the moment it appeared.
        Objects[id].transform.position = SnakesCorpo.Trailing(target).XY0();
        var sprite = Objects[id].GetComponentInChildren<SpriteRenderer>();
        if (sprite != null) sprite.sortingOrder = 39 - id;
    }

    /// <summary>Starts one more growth routine; those already running go on.</summary>
    public void Spawn() => _growing.Add(StartCoroutine(Grow()));

    /// <summary>Stops every growth routine of this body.</summary>
    public void Dead()
    {
        foreach (var c in _growing) StopCoroutine(c);
        _growing.Clear();
    }

    /// <summary>How many growth routines are running.</summary>
    public int Growing => _growing.Count;

    IEnumerator Grow()
    {
        while (true)
        {
            yield return new WaitForSeconds(GrowEvery);
            ActiveObject();
            AudioInGame.Instance?.Play("Pop1");
            AudioInGame.Instance?.Play("Pop2");
        }
    }
}
