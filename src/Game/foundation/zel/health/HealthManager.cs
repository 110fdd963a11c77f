/*
 * Builds a bar from the template as a child of the owner's transform, sets its health and
 * position, and adds it to the shared list. A bar leaves that list through Health.OnDisable, which
 * calls back into Remove. Update walks the same list each frame and, while the lock is on,
 * overwrites the world rotation of each listed bar with the one computed in Start.
 */
namespace Zel;

/// <summary>Makes health bars from a template over their owners and, when asked, keeps them all at one rotation.</summary>
public class HealthManager : SingletonZel<HealthManager>
{
    public Template? Source;
    public Vector3 position;
    public bool lockRotation;
    public Vector3 rotationConstraint;
    public List<Health> Healths = new();
    public Quaternion euler = Quaternion.Identity;

    public Health CreateHealth(int Health, Vector3 offset, Transform handler)
    {
        if (Source == null) throw new InvalidOperationException("The health manager has no bar template.");
        var go = Instantiate(Source, handler);
        var bar = go.GetComponent<Health>() ?? go.AddComponent<Health>();
        // Goes before health, whose setter divides by startHealth; with both equal the ratio is 1
        // and the bar starts hidden.
        bar.startHealth = Health;
        bar.health = Health;
        var t = go.transform;
        t.localPosition = offset + position;
        // The bar keeps its template's scale whatever its owner's scale is.
        var templateScale = t.localScale;
        var world = t.lossyScale;
        t.localScale = new Vector3(Div(templateScale.X, world.X), Div(templateScale.Y, world.Y), Div(templateScale.Z, world.Z));
        Healths.Add(bar);
        return bar;
    }

    public Health CreateHealth(int Health, Vector3 offset, Quaternion rotation, Transform handler)
    {
        var bar = CreateHealth(Health, offset, handler);
        bar.transform.rotation = rotation;
        return bar;
    }

    public void Remove(Health health) => Healths.Remove(health);

    /// <summary>
    /// Worked out once, so later changes to rotationConstraint leave euler as it was.
    /// </summary>
    protected override void Start() => euler = Vec.Euler(rotationConstraint);

    protected override void Update()
    {
        if (!lockRotation) return;
        foreach (var bar in Healths)
            if (bar != null) bar.transform.rotation = euler;
    }

    static float Div(float a, float b) => b == 0f ? a : a / b;
}
