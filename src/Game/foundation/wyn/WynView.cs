/// <summary>
/// A screen of the view stack. Pushing from a view records it in the shared history and shows a fresh copy
/// of the pushed view (made by <see cref="WynInitView"/> from the pool); <see cref="Back"/> returns to the
/// view on top of the history.
/// </summary>
public abstract class WynView : MonoBehaviour
{
    /// <summary>The view created last.</summary>
    public static WynView? _instance;

    public List<WynView> _subViews = new();

    public static Stack<WynView> _history = new();

    public bool isInit;

    protected override void Awake() => _instance = this;

    public virtual void Initialize()
    {
        Init();
        isInit = true;
    }

    /// <summary>The view's own set-up, run once before it is first shown.</summary>
    public abstract void Init();

    /// <summary>Hands the view back to the pool (or destroys it when the pool did not make it).</summary>
    public virtual void Hide() => WynPoolingGameManager.Instance!.DestroyObject(gameObject);

    public virtual void Show()
    {
        gameObject.SetActive(true);
        _subViews = new List<WynView>();
    }

    public virtual void Back()
    {
        var previous = Pop();
        if (previous == null) return;
        previous.Show();
        Hide();
    }

    public virtual WynView ShowSubView<T>(bool hideAll) where T : WynView
    {
        if (hideAll) HideSubViewsOfLast();
        return Push<T>();
    }

    public virtual WynView ShowSubView(WynView view, bool hideAll)
    {
        if (hideAll) HideSubViewsOfLast();
        return Push(view);
    }

    public virtual WynView? Pop() => _history.Count > 0 ? _history.Pop() : null;

    public virtual WynView Push<T>() where T : WynView => Open(WynInitView._instance!.Init<T>());

    public virtual WynView Push(WynView view) => Open(WynInitView._instance!.Init(view));

    // The sub-views of the view created last, which is not necessarily this one.
    private static void HideSubViewsOfLast()
    {
        if (!_instance) return;
        foreach (var sub in _instance!._subViews.ToArray()) sub.Hide();
    }

    private WynView Open(WynView copy)
    {
        _history.Push(this);
        _subViews.Add(copy);
        if (!copy.isInit) copy.Initialize();
        copy.Show();
        return copy;
    }

    internal static void ResetForTests()
    {
        _instance = null;
        _history = new Stack<WynView>();
    }
}
