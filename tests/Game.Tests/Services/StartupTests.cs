/*
 * Checks how the main object starts the services and how the helpers beside it behave. Adding
 * TorvikMain to an object runs the whole start-up inside AddComponent, so these tests assert
 * straight away without stepping a frame. The remaining tests do step the host, because they
 * depend on game time or on an object being removed. The services leave their results in static
 * members and singletons, which the tests read back.
 */
using Engine;
using Torvik;
using Torvik.Counters;
using Torvik.TorvikABTesting.Scripts.Model;
using Torvik.TorvikCore.Scripts.Utils;

namespace Game.Tests.Services;

public class StartupTests : KitFixture
{
    [Fact]
    public void Services_start_by_priority_then_by_their_order()
    {
        var main = new GameObject("TorvikMain").AddComponent<TorvikMain>();

        // Flattening the groups gives the actual start order. Six services share the four
        // priorities -1, 0, 2 and 3, so the order inside a group matters as well.
        var order = main.priorityToInstances.SelectMany(p => p.Value).Select(s => s.GetType()).ToArray();
        Assert.Equal([typeof(TorvikGameObjectUtils), typeof(RetentionCounter), typeof(TorvikDeviceInfoUtils),
            typeof(RealConfig), typeof(TimeAppCounter), typeof(LogFactory)], order);
        Assert.Equal([-1, 0, 2, 3], main.priorityToInstances.Keys);
        Assert.True(TorvikMain.InitComplete);
        Assert.True(main.gameObject == TorvikGameObjectUtils.Instance);
        Assert.NotNull(main.GetComponent<TimeAppCounter>());
    }

    [Fact]
    public void Start_up_fills_the_common_fields_offline()
    {
        new GameObject("TorvikMain").AddComponent<TorvikMain>();

        // With no server set up, the country stays at "un" and the configuration request is logged
        // as not sent, yet start-up still completes its fields.
        Assert.Equal("un", TorvikDeviceInfoUtils.DeviceCountryIso);
        Assert.Single(TorvikConfig.Configs);
        Assert.Contains("Remote configuration request not sent", LogLines());
        var f = LogFactory.Instance;
        Assert.Equal((Application.identifier, 0), (f.gameId, f.retentionDay));
        Assert.Equal(DateTime.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), f.installDay);
    }

    [Fact]
    public void A_second_main_object_does_not_start_the_services_again()
    {
        new GameObject("TorvikMain").AddComponent<TorvikMain>();
        var second = new GameObject("TorvikMain").AddComponent<TorvikMain>();

        // The second object keeps an empty service list, and the single TimeAppCounter shows that
        // no component was added twice.
        Assert.Empty(second.priorityToInstances);
        Assert.Contains("Torvik services already started", LogLines());
        Assert.Single(FindObjectsOf<TimeAppCounter>());
    }

    [Fact]
    public void Run_after_milliseconds_waits_game_time_in_milliseconds()
    {
        bool ran = false;
        CoroutineThread.RunAfterMilliSecond(() => ran = true, 500);
        // One second passes with game time frozen and must not count towards the 500 ms. After
        // that 0.4 s is still too short, and 0.4 + 0.2 = 0.6 s is enough.
        Time.timeScale = 0;
        Host.RunSeconds(1);
        Assert.False(ran);
        Time.timeScale = 1;
        Host.RunSeconds(0.4f);
        Assert.False(ran);
        Host.RunSeconds(0.2f);
        Assert.True(ran);
    }

    [Fact]
    public void The_persistent_facade_is_created_once_and_later_copies_remove_themselves()
    {
        // Reading Instance creates the object when there is none, which is why the test adds no
        // component first.
        var facade = AdAssignment.Instance;
        Assert.Equal("[PersistentSingleton-AdAssignment]", facade.gameObject.name);
        var copy = new GameObject("copy");
        copy.AddComponent<AdAssignment>();
        Host.Step();
        // The variable still holds a reference, so this is true through the engine's own ==
        // operator, which treats a destroyed object as null. Assert.Null would test the reference
        // instead.
        Assert.True(copy == null);
        Assert.True(AdAssignment.Instance == facade);
    }

    private static T[] FindObjectsOf<T>() where T : class => EngineObject.FindObjectsOfType<T>();
}
