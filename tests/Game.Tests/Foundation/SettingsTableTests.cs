/*
 * Describes the typed settings tables behind Zel.PlayerPrefs, from single reads and writes to the
 * JSON file they are saved in. A table is a pair of parallel lists, Keys and Values, in which an
 * entry's position links the two, so both must keep the same length. Getters and setters create
 * missing keys, and Exists, DeleteKey and DeleteAll work across the tables. The tests use
 * StoreWorld's Quit to write the file and Restart to load the tables afresh.
 */
using System.Numerics;
using Engine;
using Zel;
using Zel.PrefsType;

namespace Game.Tests.Foundation;

public class SettingsTableTests
{
    [Fact]
    public void A_read_creates_the_key_with_the_first_default()
    {
        using var w = new StoreWorld();
        Assert.Equal(5, Zel.PlayerPrefs.GetInt("k", 5));
        // The first read stored 5, so this default of 9 is ignored: a getter here also writes, and
        // the first caller decides the value.
        Assert.Equal(5, Zel.PlayerPrefs.GetInt("k", 9));
        Assert.Equal(new[] { "k" }, Zel.PlayerPrefs.instance.Int.Keys);
        Assert.Equal(new[] { 5 }, Zel.PlayerPrefs.instance.Int.Values);
    }

    [Fact]
    public void A_setter_creates_one_entry_and_logs_the_creation_once()
    {
        using var w = new StoreWorld(logType: Zel.LogType.Info);
        Zel.PlayerPrefs.SetBool("music", true);
        Zel.PlayerPrefs.SetBool("music", true);
        Assert.Equal(new[] { true }, Zel.PlayerPrefs.instance.Bool.Values);
        // The second SetBool finds the key and merely overwrites its value, so the creation
        // message appears once. The world is opened at Info level so that this message is logged.
        Assert.Equal(1, w.Count("[PlayerPrefs]Created key [music]"));
    }

    [Fact]
    public void One_key_can_live_in_several_tables_and_DeleteKey_removes_it_from_all()
    {
        using var w = new StoreWorld();
        Zel.PlayerPrefs.SetInt("x", 1);
        Zel.PlayerPrefs.SetBool("x", true);
        Zel.PlayerPrefs.SetString("x", "s");
        Zel.PlayerPrefs.SetInt("other", 2);
        Assert.True(Zel.PlayerPrefs.Exists("x"));
        // Nothing ties a key to one type: the same name can sit in the int, bool and string tables
        // at once, and deletion has to visit each of them.
        Zel.PlayerPrefs.DeleteKey("x");
        Assert.False(Zel.PlayerPrefs.Exists("x"));
        Assert.True(Zel.PlayerPrefs.Exists("other"));
    }

    [Fact]
    public void DeleteAll_empties_every_table_and_a_read_recreates_its_key()
    {
        using var w = new StoreWorld();
        Zel.PlayerPrefs.SetFloat("f", 2);
        Zel.PlayerPrefs.SetUshort("u", 3);
        Zel.PlayerPrefs.instance.Vector3.InitKey("v", Vector3.One);
        Zel.PlayerPrefs.DeleteAll();
        Assert.False(Zel.PlayerPrefs.Exists("f") || Zel.PlayerPrefs.Exists("u") || Zel.PlayerPrefs.Exists("v"));
        Assert.Equal(7f, Zel.PlayerPrefs.GetFloat("f", 7));
    }

    [Fact]
    public void Table_indexer_and_delete_rules()
    {
        var t = new IntPrefs();
        Assert.Throws<KeyNotFoundException>(() => t["none"]);
        // Reading a missing key through the indexer throws, but writing one does nothing; it does
        // not add an entry.
        t["none"] = 3;
        Assert.Empty(t.Keys);
        // Duplicates are added by hand to fix the rules for them. Reading returns the first match,
        // 1; writing 9 changes both matches, giving 9, 2, 9; deleting removes a single entry, the
        // last match, and its value with it.
        t.Keys.AddRange(["a", "b", "a"]);
        t.Values.AddRange([1, 2, 3]);
        Assert.Equal(1, t["a"]);
        t["a"] = 9;
        Assert.Equal(new[] { 9, 2, 9 }, t.Values);
        t.Delete("a");
        Assert.Equal(new[] { "a", "b" }, t.Keys);
        Assert.Equal(new[] { 9, 2 }, t.Values);
    }

    [Fact]
    public void The_file_holds_the_thirteen_tables_in_order()
    {
        using var w = new StoreWorld();
        Zel.PlayerPrefs.SetInt("score_p1", 4);
        Zel.PlayerPrefs.instance.Vector2.InitKey("v", new Vector2(1, 2));
        Zel.PlayerPrefs.instance.Color32.InitKey("c", new Color32(1, 2, 3, 4));
        Zel.PlayerPrefs.SetObject("o", "anything");
        // Quitting is what saves the file. The Object and Sprite tables write their keys without
        // values, as the text below shows. Changing the table order or the field names would alter
        // the saved format.
        w.Quit();
        Assert.Equal(
            "{\"Object\":{\"Keys\":[\"o\"]},\"Ushort\":{\"Keys\":[],\"Values\":[]},\"Short\":{\"Keys\":[],\"Values\":[]}," +
            "\"Int\":{\"Keys\":[\"score_p1\"],\"Values\":[4]},\"Float\":{\"Keys\":[],\"Values\":[]}," +
            "\"Bool\":{\"Keys\":[],\"Values\":[]},\"String\":{\"Keys\":[],\"Values\":[]}," +
            "\"Quaternion\":{\"Keys\":[],\"Values\":[]},\"Vector2\":{\"Keys\":[\"v\"],\"Values\":[{\"x\":1,\"y\":2}]}," +
            "\"Vector3\":{\"Keys\":[],\"Values\":[]},\"Sprite\":{\"Keys\":[]},\"Color\":{\"Keys\":[],\"Values\":[]}," +
            "\"Color32\":{\"Keys\":[\"c\"],\"Values\":[{\"r\":1,\"g\":2,\"b\":3,\"a\":4}]}}",
            System.IO.File.ReadAllText(w.PrefsPath));
    }

    [Fact]
    public void Tables_loaded_with_keys_only_keep_both_lists_the_same_length()
    {
        using var w = new StoreWorld();
        Zel.PlayerPrefs.SetObject("o", "anything");
        Zel.PlayerPrefs.instance.Sprite.InitKey("s", new object());
        w.Restart();
        var prefs = Zel.PlayerPrefs.instance;
        Assert.Equal(new[] { "o" }, prefs.Object.Keys);
        // The file had the key but no value, so loading fills the gap with null. Without that
        // filler the lists would differ in length, and deleting by position would fail or hit the
        // wrong entry.
        Assert.Equal(new object?[] { null }, prefs.Object.Values);
        Assert.Single(prefs.Sprite.Values);
        Zel.PlayerPrefs.DeleteKey("o");
        Assert.Empty(prefs.Object.Values);
    }

    // A file edited by hand may write a table, or one of its lists, as null; the tables stay usable.
    [Theory]
    [InlineData("{\"Int\":null,\"Bool\":{\"Keys\":[\"b\"],\"Values\":[true]}}")]
    [InlineData("{\"Int\":{\"Keys\":null,\"Values\":null},\"Bool\":{\"Keys\":[\"b\"],\"Values\":[true]}}")]
    public void A_table_written_as_null_reads_as_empty(string json)
    {
        using var w = new StoreWorld();
        // The text must be on disk before the first use of the tables, which is when they are
        // loaded.
        System.IO.File.WriteAllText(w.PrefsPath, json);
        Assert.Equal(5, Zel.PlayerPrefs.GetInt("k", 5));
        // The bool entry still loads, so one null table does not cost the rest of the file.
        Assert.True(Zel.PlayerPrefs.GetBool("b", false));
    }

    [Fact]
    public void Values_survive_a_restart_encrypted()
    {
        using var w = new StoreWorld(encrypt: true);
        Zel.PlayerPrefs.SetString("name", "پارسا");
        Zel.PlayerPrefs.SetShort("s", -3);
        // The restart forces the values to come from the encrypted file and not from memory. The
        // Persian text checks that characters outside ASCII survive the trip.
        w.Restart();
        Assert.Equal("پارسا", Zel.PlayerPrefs.GetString("name", null));
        Assert.Equal((short)-3, Zel.PlayerPrefs.GetShort("s", 0));
    }
}
