namespace Engine;

/// <summary>
/// Fades, locks or lets input through a whole UI subtree: alpha multiplies into every graphic below it,
/// <see cref="interactable"/> false disables the widgets below it, <see cref="blocksRaycasts"/> false makes
/// the subtree transparent to fingers.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha { get; set; } = 1f;
    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>When set, groups above this one have no effect on its subtree.</summary>
    public bool ignoreParentGroups { get; set; }

    /// <summary>Whether the groups on the object and its parents leave widgets on it interactable.</summary>
    internal static bool AllowsInteraction(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            foreach (var c in t.gameObject._components)
                if (c is CanvasGroup g && g.isActiveAndEnabled)
                {
                    if (!g.interactable) return false;
                    if (g.ignoreParentGroups) return true;
                }
        return true;
    }
}
