namespace Engine;

/// <summary>
/// Draws the renderers below its object as one block: setting <see cref="sortingOrder"/> lifts every one of them
/// by the same amount, keeping their order among themselves (a hand with its glow, marker and effect).
/// </summary>
public sealed class SortingGroup : Component
{
    /// <summary>Orders inside a group stay below this step, so groups never interleave.</summary>
    public const int Step = 100;

    readonly Dictionary<Renderer, int> _own = new();
    int _order;

    public int sortingOrder
    {
        get => _order;
        set
        {
            _order = value;
            foreach (var r in GetComponentsInChildren<Renderer>(true))
            {
                if (!_own.TryGetValue(r, out int own)) _own[r] = own = r.sortingOrder - _applied;
                r.sortingOrder = own + value * Step;
            }
            _applied = value * Step;
        }
    }

    int _applied;
}
