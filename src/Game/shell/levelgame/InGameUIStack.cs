namespace QVR;

/// <summary>The level game's panels, opened by name and closed in reverse order by the back key.</summary>
public class InGameUIStack : Tools.HumbleSingleton<InGameUIStack>
{
    public GameObject[] panels = [];
    private GameObject? _currentPanel;
    private Stack<GameObject> _stack = new();

    public GameObject? CurrentPanel => _currentPanel;
    public int Count => _stack.Count;

    protected override void Start() => _stack = new Stack<GameObject>();

    public void OpenPanel(string name)
    {
        var panel = FindPanel(name);
        if (panel != null) PushToStack(panel);
    }

    public void PushToStack(GameObject panel)
    {
        if (_stack.Contains(panel)) return;
        _currentPanel = panel;
        _stack.Push(panel);
        if (panel.GetComponent<IStackable>() is { } s) s.OnPush();
        panel.SetActive(true);
    }

    public GameObject? FindPanel(string name)
    {
        var panel = panels.FirstOrDefault(p => p != null && p.name == name);
        if (panel == null) Debug.Log("Can't find " + name + " panel");
        return panel;
    }

    public void ClearStack() => _stack.Clear();

    /// <summary>
    /// Closes the top panel that is on screen (a chest scene without stack hooks stays shown). With no panel
    /// left to close during a level, the back key pauses instead.
    /// </summary>
    public void Back()
    {
        bool closed = false;
        while (_stack.Count > 0 && !closed)
        {
            var panel = _stack.Pop();
            if (!panel.activeInHierarchy) continue;
            closed = true;
            var stackable = panel.GetComponent<IStackable>();
            stackable?.OnPop();
            if (stackable != null || panel.name != GameConst.PANEL_CHEST) panel.SetActive(false);
        }
        _currentPanel = _stack.Count > 0 ? _stack.Peek() : null;
        if (!closed && FindObjectOfType<GameController>() is { Ingame: true }) OpenPanel(GameConst.PANEL_PAUSE);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Back();
    }

    public void OnClickBtn_AdsRewardCoin(int amount) { }
}
