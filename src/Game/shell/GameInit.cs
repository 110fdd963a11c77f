using QVR.Data.Scriptable;
using Tools;
using Utils;

namespace QVR;

/// <summary>
/// The main scene's bootstrap: loads the four manager templates and the three data assets by name, fills the
/// mode catalogue, applies the process-wide settings and creates the managers. The core manager and the UI
/// hub take their template lists from here at their first frame and clear the references.
/// </summary>
public partial class GameInit : HumbleSingleton<GameInit>
{
    public const string MasterCanvasName = "[MasterCanvas]";
    public const string SoundManagerName = "[SoundManager]";
    public const string QVRControllerName = "[QVRController]";
    public const string GameDataHandlerName = "[GameDataHandler]";
    public const string SerializableSetName = "SerializableSet";
    public const string PanelsName = "Panels";
    public const string ModeGamesName = "ModeGames";

    public SerializableSet? _set;
    public Vector2 CanvasSize;
    public Template? _UIManager;
    public Template? _SoundManager;
    public Template? _QVRManager;
    public Template? _GameDataHandler;
    public PartPrefabs? ModeGames;
    public PartPrefabs? Panels;

    protected override void Awake()
    {
        base.Awake();
        TSDK.KitSettingsJson.WarmUpInBackground();
        LoadScriptableObject();
        Deserializer.Deserialize(_set);
    }

    public void LoadScriptableObject()
    {
        _UIManager = Resources.Load<Template>(MasterCanvasName);
        _SoundManager = Resources.Load<Template>(SoundManagerName);
        _QVRManager = Resources.Load<Template>(QVRControllerName);
        _GameDataHandler = Resources.Load<Template>(GameDataHandlerName);
        _set = Resources.Load<SerializableSet>(SerializableSetName);
        if (_set == null) Debug.LogError(Zel.String.color("Miss SerializableSet", Color.blue));
        Panels = Resources.Load<PartPrefabs>(PanelsName);
        if (Panels == null) Debug.LogError(Zel.String.color("Miss Panels", Color.blue));
        ModeGames = Resources.Load<PartPrefabs>(ModeGamesName);
        if (ModeGames == null) Debug.LogError(Zel.String.color("Miss ModeGames", Color.blue));
    }

    protected override void Start()
    {
        Application.targetFrameRate = 60;
        Input.multiTouchEnabled = false;
        Debug.logEnabled = false;
        LoadSoundSettings();
        VibrateHandler.LoadSettings();
        Initialized();
    }

    /// <summary>The managers, in this order: lifetime wins, core manager, UI root, sound table.</summary>
    public void Initialized()
    {
        Create(_GameDataHandler, GameDataHandlerName);
        Create(_QVRManager, QVRControllerName);
        Create(_UIManager, MasterCanvasName);
        Create(_SoundManager, SoundManagerName);
    }

    static void Create(Template? template, string name)
    {
        if (template == null)
        {
            Debug.LogError($"The manager template \"{name}\" is missing: it is not created.");
            return;
        }
        Instantiate(template);
    }

    public void SetDataSet(SerializableSet set) => _set = set;

    System.Collections.IEnumerator _Deserialize()
    {
        while (_set == null) yield return new WaitForSeconds(Time.deltaTime);
        Deserializer.Deserialize(_set);
    }
}
