/*
 * Drops near-flat outlines, adds a convex one within the solver's vertex limit as a single
 * polygon, and splits the rest into convex parts; if splitting throws, it logs a warning and adds
 * nothing.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Engine.Physics2D;

/// <summary>Turns an outline into convex polygon shapes the solver accepts.</summary>
internal static class PolygonShapes
{
    const float MinArea = 1e-6f;

    public static void Add(Vertices v, List<Shape> shapes, Collider2D owner)
    {
        if (Math.Abs(v.GetSignedArea()) < MinArea) return;
        // Reverses the caller's list in place when it runs clockwise, as a mirroring scale can
        // make it.
        v.ForceCounterClockWise();
        if (v.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && v.IsConvex())
        {
            shapes.Add(new PolygonShape(v, 1f));
            return;
        }
        List<Vertices> parts;
        try { parts = Triangulate.ConvexPartition(v, TriangulationAlgorithm.Bayazit, true, 0.001f, true); }
        catch (Exception)
        {
            Debug.LogWarning($"Collider '{owner.name}': its outline could not be split into convex parts.");
            return;
        }
        // Splitting can leave slivers, so each part must pass the same area limit as the whole
        // outline.
        foreach (var p in parts)
            if (p.Count >= 3 && Math.Abs(p.GetSignedArea()) >= MinArea) shapes.Add(new PolygonShape(p, 1f));
    }
}
