/*
 * Checks that Copier matches members by name and logs a field it cannot place, and that the
 * pointer helper defers to the engine's replaceable event-system test.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Foundation;

public class CopierTests
{
    public class From
    {
        public int Level { get; set; } = 3;
        [Obsolete("old")] public int Old { get; set; } = 8;
        public string OnlyHere { get; set; } = "x";
        public float speed = 2.5f;
        public int missing = 1;
    }

    public class To
    {
        public int Level { get; set; }
        public int Old { get; set; }
        public float speed;
    }

    [Fact]
    public void Copies_properties_then_fields_by_name_and_logs_what_it_cannot_write()
    {
        using var engine = new HeadlessHost();
        var logs = new List<string>();
        Debug.AddListener((_, m) => logs.Add(m));
        var to = new To();
        Zel.Copier.Copy(new From(), to);
        Assert.Equal(3, to.Level);
        Assert.Equal(0, to.Old);
        Assert.Equal(2.5f, to.speed);
        // Only the unmatched field is logged: the property OnlyHere also lacks a target but passes
        // silently. Old exists on both sides, yet stays 0 because the source property is marked
        // obsolete.
        Assert.Equal(new[] { "field writting error: missing", "Copy sucessful!" }, logs);
    }

    [Fact]
    public void The_pointer_test_asks_the_engines_event_system()
    {
        // The hook is static, so it is put back in the finally block even when an assertion fails.
        var saved = EventSystem.PointerOverUITest;
        EventSystem.PointerOverUITest = p => p.X > 100;
        try
        {
            Assert.True(Zel.Bool.IsPointerOverUIObject(new Vector2(200, 5)));
            Assert.False(Zel.Bool.IsPointerOverUIObject(new Vector2(50, 5)));
        }
        finally { EventSystem.PointerOverUITest = saved; }
    }
}
