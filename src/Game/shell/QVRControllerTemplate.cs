namespace QVR;

/// <summary>The "[QVRController]" template: the core manager with the two player colours.</summary>
public static class QVRControllerTemplate
{
    public const string Name = "[QVRController]";

    public static readonly Color32 Red = new(230, 57, 70);
    public static readonly Color32 Blue = new(45, 112, 230);

    public static Template Create() => new(Name, () =>
    {
        var go = new GameObject(Name);
        var manager = go.AddComponent<QVRManager>();
        manager.colorP1 = Red;
        manager.colorP2 = Blue;
        return go;
    });
}
