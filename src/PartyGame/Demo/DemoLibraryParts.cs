using Zel;

namespace PartyGame.Demo;

/// <summary>Drains its knight's bar a point at a time and fills it again, so the bar shows, empties and hides.</summary>
public sealed class HealthDrain : MonoBehaviour
{
    public Health? bar;
    public int phase;
    float _clock;

    protected override void Update()
    {
        if (bar == null) return;
        _clock += Time.deltaTime;
        if (_clock < 0.12f) return;
        _clock = 0;
        // A cycle of 24 steps: 19 down to 1, then full again (hidden) for a moment.
        int step = (phase++) % 24;
        bar.health = step < 19 ? 19 - step : bar.startHealth;
    }
}

/// <summary>The bar template's fill: follows the frame's material value and is seen when the frame is.</summary>
public sealed class MaterialFill : MonoBehaviour
{
    public SpriteRenderer? fill;

    protected override void LateUpdate()
    {
        var frame = GetComponent<SpriteRenderer>();
        if (frame == null || fill == null) return;
        fill.enabled = frame.enabled;
        var s = fill.transform.localScale;
        fill.transform.localScale = new Vector3(Mathf.Clamp01(frame.material.GetFloat("_Horizontal")), s.Y, s.Z);
    }
}

/// <summary>Shows its object's outline once every first-frame hook has run (the outline hides itself in its own).</summary>
public sealed class ShowOutlineOnStart : MonoBehaviour
{
    protected override void Update()
    {
        GetComponent<TwoPlayerOutline>()?.ShowOutline();
        enabled = false;
    }
}

/// <summary>Turns its object slowly about two axes so the cube shows its edges.</summary>
public sealed class Tumble : MonoBehaviour
{
    float _t;

    protected override void Update()
    {
        _t += Time.deltaTime;
        transform.localRotation = Vec.Euler(25 + 10 * MathF.Sin(_t * 0.7f), _t * 40f, 15);
    }
}

/// <summary>Meshes of the showcase.</summary>
public static class DemoMeshes
{
    /// <summary>A unit cube with three vertices at each corner, one per face, for hard lit edges.</summary>
    public static Mesh SplitCube()
    {
        var v = new List<Vector3>();
        var t = new List<int>();
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var a = MathF.Abs(n.X) > 0 ? Vector3.UnitY : Vector3.UnitX;
            var b = Vector3.Cross(n, a);
            int s = v.Count;
            foreach (var (i, j) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }) v.Add((n + a * i + b * j) * 0.5f);
            t.AddRange([s, s + 1, s + 2, s, s + 2, s + 3]);
        }
        var mesh = new Mesh { name = "Cube", vertices = v.ToArray(), triangles = t.ToArray() };
        mesh.RecalculateNormals();
        return mesh;
    }
}
