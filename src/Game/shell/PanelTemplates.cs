using QVR.Data.Scriptable;

namespace QVR;

/// <summary>
/// The panels of the "Panels" list, in the order the hub creates them; later panels draw over earlier ones.
/// One line per panel.
/// </summary>
public static class PanelTemplates
{
    public static readonly List<Func<Template>> Factories =
    [
        HomePanelTemplate.Create,
        ChoicePanelsTemplate.Rival,
        ChoicePanelsTemplate.Bot,
        TournamentPanelTemplate.Create,
        InGamePanelTemplate.Create,
        CountdownPanelTemplate.Create,
        ResultPanelTemplate.Create,
        SettingsPanelTemplate.Create,
        PopUpRatingsTemplate.Create,
    ];

    /// <summary>A fresh "Panels" list from the table.</summary>
    public static PartPrefabs CreateList()
    {
        var list = ScriptableObject.CreateInstance<PartPrefabs>();
        list.name = "Panels";
        list.prefabs = [.. Factories.Select(f => f())];
        return list;
    }
}
