/*
 * Tests the start of the game: GameInit loads the assets and creates the managers, and
 * Deserializer turns the mode list into the catalogue. GameInit works in two stages, the assets as
 * soon as the component is added and the managers on the first frame, so the tests look before and
 * after a Step. Managers are replaced by probes that write their names to a static list, which
 * each test using them clears first. Leaving out a registered name stands for a missing asset or
 * template.
 */
using Engine;
using QVR;
using QVR.Data.Scriptable;

namespace Game.Tests.Road;

/// <summary>Writes the creation of its object into a shared list.</summary>
public sealed class CreationProbe : MonoBehaviour
{
    public static readonly List<string> Created = new();
    /// <summary>
    /// Runs while AddComponent is at work, so the order of the list is the order of creation.
    /// </summary>
    protected override void Awake() => Created.Add(gameObject.name);

    public static Template Template(string name) => new(name, () =>
    {
        // The object gets its name before the probe is added, since the probe's Awake reads it at
        // once.
        var go = new GameObject(name);
        go.AddComponent<CreationProbe>();
        return go;
    });
}

public class BootstrapTests
{
    /// <summary>
    /// In the order GameInit creates them, which the tests compare directly. SoundManager must stay
    /// last: the missing-template test leaves it out and expects the first three.
    /// </summary>
    static readonly string[] Managers = [GameInit.GameDataHandlerName, GameInit.QVRControllerName, GameInit.MasterCanvasName, GameInit.SoundManagerName];

    static SerializableSet Set(params ModeGameSheet[] modes)
    {
        var set = ScriptableObject.CreateInstance<SerializableSet>();
        set.ModeGames = modes;
        return set;
    }

    /// <summary>Registers probe managers and the three assets, leaving out the names given.</summary>
    static void RegisterAll(ShellWorld w, SerializableSet set, params string[] leaveOut)
    {
        foreach (var name in Managers.Where(n => !leaveOut.Contains(n))) w.Register(name, CreationProbe.Template(name));
        if (!leaveOut.Contains(GameInit.SerializableSetName)) w.Register(GameInit.SerializableSetName, set);
        foreach (var name in new[] { GameInit.PanelsName, GameInit.ModeGamesName }.Where(n => !leaveOut.Contains(n)))
            w.Register(name, ScriptableObject.CreateInstance<PartPrefabs>());
    }

    [Fact]
    public void Creation_fills_the_catalogue_in_the_asset_order_and_the_first_frame_makes_the_managers_in_order()
    {
        using var w = new ShellWorld();
        CreationProbe.Created.Clear();
        RegisterAll(w, Set(new() { idPrefab = 7, name = "b" }, new() { idPrefab = 2, name = "a" }, new() { idPrefab = 30, name = "c" }));
        // Both settings start at the opposite of what the first frame must leave, so the checks
        // below cannot pass on values that were there already.
        Application.targetFrameRate = 30;
        Input.multiTouchEnabled = true;

        var init = new GameObject("GameInit").AddComponent<GameInit>();

        // The ids are out of numeric order on purpose: a catalogue sorted by id would give 2, 7,
        // 30.
        Assert.Equal([7, 2, 30], ModeGameSheet.GetDictionary().Keys);
        Assert.Empty(CreationProbe.Created);
        Assert.NotNull(init.Panels);
        Assert.NotNull(init.ModeGames);

        w.Step();

        Assert.Equal(Managers, CreationProbe.Created);
        Assert.Equal(60, Application.targetFrameRate);
        Assert.False(Input.multiTouchEnabled);
        Assert.False(Debug.logEnabled);
        Assert.Empty(w.Errors);
    }

    [Theory]
    [InlineData("SerializableSet")]
    [InlineData("Panels")]
    [InlineData("ModeGames")]
    public void A_missing_asset_is_logged_in_blue_and_the_start_goes_on(string missing)
    {
        using var w = new ShellWorld();
        CreationProbe.Created.Clear();
        RegisterAll(w, Set(new ModeGameSheet { idPrefab = 0, name = "a" }), missing);

        new GameObject("GameInit").AddComponent<GameInit>();
        w.Step();

        Assert.Equal(["<color=#0000ffff>Miss " + missing + "</color>"], w.Errors);
        // Only the mode list fills the catalogue, so it is empty when that asset is missing and
        // holds the one record when Panels or ModeGames is.
        Assert.Equal(missing == "SerializableSet" ? 0 : 1, ModeGameSheet.GetDictionary().Count);
        Assert.Equal(Managers, CreationProbe.Created);
    }

    [Fact]
    public void A_missing_manager_template_is_logged_and_the_others_are_made()
    {
        using var w = new ShellWorld();
        CreationProbe.Created.Clear();
        RegisterAll(w, Set(), GameInit.SoundManagerName);

        new GameObject("GameInit").AddComponent<GameInit>();
        w.Step();

        // The first three managers, in their usual order, without the one that has no template.
        Assert.Equal(Managers[..3], CreationProbe.Created);
        Assert.DoesNotContain(w.Log, l => l.type == Engine.LogType.Exception);
    }

    [Fact]
    public void A_repeated_id_keeps_the_first_record_and_logs_the_second()
    {
        using var w = new ShellWorld();
        // Id 3 comes twice. The first record keeps its place and name, and the second is named in
        // a warning rather than replacing it or throwing.
        Deserializer.Deserialize(Set(new() { idPrefab = 3, name = "first" }, new() { idPrefab = 4, name = "other" }, new() { idPrefab = 3, name = "second" }));

        Assert.Equal([3, 4], ModeGameSheet.GetDictionary().Keys);
        Assert.Equal("first", ModeGameSheet.Get(3).name);
        Assert.Contains(w.Log, l => l.type == Engine.LogType.Warning && l.text.Contains("\"second\""));

        // The main scene loaded a second time in one run adds nothing and throws nothing.
        Deserializer.Deserialize(Set(new ModeGameSheet { idPrefab = 3, name = "again" }));
        Assert.Equal("first", ModeGameSheet.Get(3).name);
    }
}
