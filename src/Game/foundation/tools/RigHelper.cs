/*
 * Moves skinned renderers onto another skeleton by swapping their bone arrays for same-named
 * transforms below a given parent. ApplyRig collects the renderers and asks FindBone for each
 * bone; FindBone tests the parent itself, then hands its children in turn to the recursive
 * FindChildBone. Both lookups return null when no name matches.
 */
namespace QVR.Utils;

/// <summary>Rebinds skinned shapes to the bones of another skeleton, matching bones by name.</summary>
public static class RigHelper
{
    public static void ApplyRig(GameObject applyingObject, Transform parent, bool applyRootBone)
    {
        var renderers = applyingObject.GetComponents<SkinnedMeshRenderer>();
        // Children are searched, inactive ones included, only when the object itself carries no
        // skinned renderer.
        if (renderers.Length == 0) renderers = applyingObject.GetComponentsInChildren<SkinnedMeshRenderer>(true);
        if (renderers.Length == 0)
        {
            Debug.LogWarning("There's no skinned mesh renderer, we can't really continue");
            return;
        }
        foreach (var r in renderers)
        {
            r.localBounds = new Bounds(Vector3.Zero, Vector3.One);
            var bones = new List<Transform>(r.bones.Length);
            foreach (var bone in r.bones)
                if (bone != null && FindBone(parent, bone.name) is { } found) bones.Add(found);
            r.bones = bones.ToArray();
            if (applyRootBone && r.rootBone != null) r.rootBone = FindBone(parent, r.rootBone.name);
        }
    }

    /// <summary>
    /// The parent answers only to its full name; the part after a colon counts only for its
    /// descendants.
    /// </summary>
    public static Transform? FindBone(Transform rParent, string rBoneName)
    {
        if (rParent.name == rBoneName) return rParent;
        for (int i = 0; i < rParent.childCount; i++)
            if (FindChildBone(rParent.GetChild(i), rBoneName) is { } found) return found;
        return null;
    }

    /// <summary>Depth first; a name such as "rig:Spine" also answers to "Spine".</summary>
    public static Transform? FindChildBone(Transform rParent, string rBoneName)
    {
        string name = rParent.name;
        if (name == rBoneName) return rParent;
        // Only the first colon splits: "a:b:Spine" answers to "b:Spine", not to "Spine".
        int colon = name.IndexOf(':', StringComparison.Ordinal);
        if (colon >= 0 && name[(colon + 1)..] == rBoneName) return rParent;
        for (int i = 0; i < rParent.childCount; i++)
            if (FindChildBone(rParent.GetChild(i), rBoneName) is { } found) return found;
        return null;
    }
}
