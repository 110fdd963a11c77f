/*
 * Pins down how RecordJson turns an object's public fields into JSON text and reads such text back
 * over an existing object. Sample gathers the supported kinds of field along with some that must
 * be left out, and its non-zero defaults let a test tell an untouched field from an overwritten
 * one. The remaining tests cover unreadable input, culture independence and non-finite floats.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Zel;

namespace Game.Tests.Foundation;

public class RecordJsonTests
{
    public class Inner
    {
        public int n = 4;
        public string label = "keep";
    }

    public class Sample : Serializable
    {
        public int gold = 3;
        public float rate = -1.5f;
        public List<short> marks = new() { 1, -2 };
        public Inner inner = new();
        public Zel.DateTime when;
        public Vector2 at = new(1, 2);
        public Color tint = new(1, 0.5f, 0, 1);
        public Color32 shade = new(1, 2, 3, 4);
        /// <summary>
        /// Fields typed as object or as an engine component are left out of the text, as are the
        /// private field and the property below.
        /// </summary>
        public object? opaque = "not carried";
        public Transform? reference;
        int _hidden = 9;
        public int Hidden => _hidden;
    }

    [Fact]
    public void Public_fields_are_written_in_declaration_order_with_nested_objects_and_arrays()
    {
        var json = RecordJson.ToJson(new Sample());
        Assert.Equal(
            "{\"gold\":3,\"rate\":-1.5,\"marks\":[1,-2],\"inner\":{\"n\":4,\"label\":\"keep\"}," +
            "\"when\":{\"Year\":0,\"Month\":0,\"Day\":0,\"Hour\":0,\"Minute\":0,\"Second\":0}," +
            "\"at\":{\"x\":1,\"y\":2},\"tint\":{\"r\":1,\"g\":0.5,\"b\":0,\"a\":1},\"shade\":{\"r\":1,\"g\":2,\"b\":3,\"a\":4}}",
            json);
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        var s = new Sample();
        // The nested object is merged in the same way: n becomes 1 while label, absent from the
        // text, keeps its value.
        RecordJson.Overwrite("{\"gold\":8,\"inner\":{\"n\":1},\"extra\":[1,2]}", s);
        Assert.Equal(8, s.gold);
        Assert.Equal(1, s.inner.n);
        Assert.Equal("keep", s.inner.label);
        Assert.Equal(-1.5f, s.rate);
        Assert.Equal(new short[] { 1, -2 }, s.marks);
    }

    [Theory]
    [InlineData("{\"gold\":\"8\"}")]
    [InlineData("{\"gold\":1.5}")]
    [InlineData("{\"marks\":[70000]}")]
    [InlineData("{\"inner\":3}")]
    [InlineData("[1]")]
    [InlineData("{\"gold\":")]
    public void Values_of_the_wrong_kind_make_the_text_unreadable(string json) =>
        Assert.ThrowsAny<Exception>(() => RecordJson.Overwrite(json, new Sample()));

    [Fact]
    public void Numbers_and_dates_round_trip_under_fa_IR()
    {
        var saved = CultureInfo.CurrentCulture;
        // This culture formats negative numbers differently from the invariant one, so the plain
        // "-42" below proves that the writer ignores the current culture. The finally block
        // restores it for later tests on the thread.
        CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
        try
        {
            var s = new Sample { gold = -42, rate = 1234.5f, when = new System.DateTime(2026, 3, 21, 8, 9, 10) };
            var json = RecordJson.ToJson(s);
            Assert.Contains("\"gold\":-42,\"rate\":1234.5,", json);
            var back = new Sample();
            RecordJson.Overwrite(json, back);
            Assert.Equal(-42, back.gold);
            Assert.Equal(1234.5f, back.rate);
            Assert.Equal(new Zel.DateTime(2026, 3, 21, 8, 9, 10), back.when);
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Fact]
    public void Non_finite_floats_survive()
    {
        // Plain JSON has no number for NaN, so the test checks just the round trip and not the
        // written form.
        var s = new Sample { rate = float.NaN };
        var back = new Sample();
        RecordJson.Overwrite(RecordJson.ToJson(s), back);
        Assert.True(float.IsNaN(back.rate));
    }
}
