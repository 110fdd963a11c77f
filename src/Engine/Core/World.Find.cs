/*
 * Walks the scene graph to answer lookups by type, name and tag. AllObjects goes depth-first from
 * Roots and yields lazily, and the other lookups filter its stream, so they share its order and
 * its skipping of dead or inactive branches. A name containing a slash is the exception: it is
 * matched against the roots and then followed down by Transform.Find.
 */
namespace Engine;

public sealed partial class World
{
    internal IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        var stack = new Stack<Transform>();
        // Pushed in reverse so the first root is popped first: roots A and B give A, A's
        // descendants, then B.
        for (int i = Roots.Count - 1; i >= 0; i--) stack.Push(Roots[i]);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            var go = t.gameObject;
            if (go._destroyed) continue;
            // Skipping before the children are pushed drops the whole subtree of an inactive
            // object.
            if (!includeInactive && !go.activeSelf) continue;
            yield return go;
            for (int i = t._children.Count - 1; i >= 0; i--) stack.Push(t._children[i]);
        }
    }

    internal T? FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (var go in AllObjects(includeInactive))
        {
            if (go is T g) return g;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal T[] FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var go in AllObjects(includeInactive))
            foreach (var c in go._components)
                if (!c._destroyed && c is T t) list.Add(t);
        return list.ToArray();
    }

    internal GameObject? FindByName(string name)
    {
        if (name.Contains('/'))
        {
            // "/A/B/C" gives "A", matched against root names, and "B/C", the path below that root.
            var parts = name.TrimStart('/').Split('/', 2);
            foreach (var r in Roots)
                if (!r._destroyed && r.gameObject.activeInHierarchy && r.name == parts[0])
                {
                    var t = r.Find(parts[1]);
                    if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
                }
            return null;
        }
        foreach (var go in AllObjects(false)) if (go.name == name) return go;
        return null;
    }

    internal IEnumerable<GameObject> FindByTag(string tag)
    {
        foreach (var go in AllObjects(false)) if (go.tag == tag) yield return go;
    }
}
