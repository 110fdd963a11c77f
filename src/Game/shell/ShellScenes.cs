using QVR.Data.Scriptable;

namespace QVR;

/// <summary>
/// The main scene and what its bootstrap loads by name: the four manager templates, the catalogue, the panel
/// list and the mini-game list.
/// </summary>
public static class ShellScenes
{
    public const int MainScene = 1;
    public const string MainSceneName = "Main";

    /// <summary>Registers the resources and scene 1 in the current world; call once the world exists.</summary>
    public static void Register()
    {
        RegisterResources();
        SceneManager.RegisterScene(MainScene, MainSceneName, BuildMainScene);
    }

    public static void RegisterResources()
    {
        if (Resources.Load<Zel.Device>(Zel.Device.resourceName) == null) Zel.Device.RegisterInstallationAsset();
        Resources.Register(GameInit.MasterCanvasName, MasterCanvasTemplate.Create());
        Resources.Register(GameInit.QVRControllerName, QVRControllerTemplate.Create());
        Resources.Register(GameInit.GameDataHandlerName, GameDataHandlerTemplate.Create());
        Resources.Register(GameInit.SoundManagerName, SoundManagerTemplate.Create());
        Resources.RegisterLazy(GameInit.SerializableSetName, ModeCatalogue.Create);
        Resources.RegisterLazy(GameInit.PanelsName, PanelTemplates.CreateList);
        Resources.RegisterLazy(GameInit.ModeGamesName, ModeGameList.Create);
    }

    /// <summary>The main scene: the home camera and the bootstrap.</summary>
    public static void BuildMainScene()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camera.AddComponent<Camera>();
        cam.backgroundColor = Color.Hex("#170E45");
        new GameObject("GameInit").AddComponent<GameInit>();
    }
}

/// <summary>The "ModeGames" list: each built mini-game's template at its catalogue id.</summary>
public static class ModeGameList
{
    public static PartPrefabs Create()
    {
        var list = ScriptableObject.CreateInstance<PartPrefabs>();
        list.name = GameInit.ModeGamesName;
        list.prefabs = Templates(Math.Max(ModeCatalogue.Count, MiniGameRegistry.End));
        return list;
    }

    /// <summary>The templates at ids 0 to <paramref name="count"/> − 1: each built mini-game's at its id, a stand-in elsewhere.</summary>
    public static Template[] Templates(int count)
    {
        var prefabs = new Template[count];
        for (int id = 0; id < count; id++)
            prefabs[id] = MiniGameRegistry.Find(id)?.CreateTemplate() ?? NotBuilt(id);
        return prefabs;
    }

    /// <summary>Stands at the place of a mode whose mini-game is not built; such a mode is inactive and never started.</summary>
    static Template NotBuilt(int id) => new("Mode " + id.ToString(System.Globalization.CultureInfo.InvariantCulture), () =>
    {
        Debug.LogError("The mini-game of mode " + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is not built.");
        return new GameObject("Mode " + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    });
}
