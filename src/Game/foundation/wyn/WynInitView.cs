/// <summary>The view factory: shows the first view at start and makes view copies from the templates of its table.</summary>
public class WynInitView : MonoBehaviour
{
    public static WynInitView? _instance;

    public WynViewInfoSystem? ViewInfoSystem;
    public WynView? FirstView;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        if (FirstView == null) return;
        if (!FirstView.isInit) FirstView.Initialize();
        FirstView.Show();
    }

    public WynView Init(WynView view) => Make(view.GetType().FullName!);

    public WynView Init<T>() where T : WynView => Make(typeof(T).FullName!);

    private WynView Make(string name)
    {
        var template = Resources.Load<Template>(ViewInfoSystem!.GetStringAddress(name))!;
        var copy = WynPoolingGameManager.Instance!.GenerateObject(template, transform);
        return copy.GetComponent<WynView>()!;
    }
}
