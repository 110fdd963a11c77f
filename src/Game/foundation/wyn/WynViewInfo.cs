/// <summary>Where the template of one view class lives.</summary>
[Serializable]
public class WynViewInfo
{
    /// <summary>The view class's full type name.</summary>
    public string ViewName = "";

    /// <summary>The resource path of its object template.</summary>
    public string Address = "Views/";
}
