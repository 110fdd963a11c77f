/*
 * Runs the sound list, the coin holder and the singleton base inside a headless engine host. xUnit
 * builds a new instance of the class for each test case, so each gets its own host and an empty
 * warning list. The constructor clears the static sound instance and starts listening to the log,
 * and Dispose undoes both, because statics would otherwise carry over into the next test.
 */
using Engine;

namespace Game.Tests.Wyn;

public sealed class WynSmallPartsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _warnings = [];

    public WynSmallPartsTests()
    {
        WynSoundManagement.instance = null;
        Debug.writeToConsole = false;
        Debug.AddListener(Listen);
    }

    /// <summary>
    /// Keeps warnings only, so that other log types cannot upset the exact comparison in the
    /// missing-name test.
    /// </summary>
    private void Listen(LogType t, string m) { if (t == LogType.Warning) lock (_warnings) _warnings.Add(m); }

    public void Dispose()
    {
        Debug.RemoveListener(Listen);
        Debug.writeToConsole = true;
        WynSoundManagement.instance = null;
        _host.Dispose();
    }

    private static WynSoundManagement Sounds(string name)
    {
        var go = new GameObject(name);
        // The object stays inactive until its list is filled, so activation finds the sounds
        // already in place.
        go.SetActive(false);
        var m = go.AddComponent<WynSoundManagement>();
        m.sounds =
        [
            new WynSound { name = "music", clip = AudioClip.Create("music", new float[44100]), loop = true, volume = 0.5f },
            new WynSound { name = "click", clip = AudioClip.Create("click", new float[44100]) },
        ];
        go.SetActive(true);
        return m;
    }

    [Fact]
    public void A_second_sound_list_removes_itself_and_the_first_keeps_its_loop()
    {
        var first = Sounds("Sounds");
        _host.Step();
        var second = Sounds("Sounds 2");
        _host.Step();
        // Compared with == because a destroyed engine object equals null while the C# reference to
        // it still exists.
        Assert.True(second.gameObject == null);
        Assert.Same(first, WynSoundManagement.instance);
        Assert.Equal(0.5f, first.sounds[0].source!.volume);
        Assert.True(first.sounds[0].source!.loop);
        Assert.True(first.sounds[0].source!.isPlaying);
        Assert.False(first.sounds[1].source!.isPlaying);
    }

    [Fact]
    public void Playing_a_name_not_in_the_list_only_warns()
    {
        var m = Sounds("Sounds");
        m.Play("boom");
        m.Play("click");
        Assert.Equal(["Sound: boom is not found"], _warnings);
        Assert.True(m.sounds[1].source!.isPlaying);
    }

    /// <summary>
    /// Stored 0 and -3 both give the fallback 5, while 12 is returned as it is. Without an argument
    /// the stored value comes back, even -3.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(-3, 5)]
    [InlineData(12, 12)]
    public void The_coin_holder_falls_back_while_empty(int coin, int expected)
    {
        var data = new GameObject("Data").AddComponent<WynGameDataManager>();
        data.Coin = coin;
        Assert.Equal(expected, data.GetCoin(5));
        Assert.Equal(coin, data.GetCoin());
    }

    private sealed class Box : WynSingletonMB<Box>;

    [Fact]
    public void The_singleton_is_found_made_and_made_again_after_destruction()
    {
        var made = Box.Instance;
        Assert.Same(made, Box.Instance);
        Object.Destroy(made.gameObject);
        // Destruction is complete only after a step; from then on the lookup has to find the
        // placed box.
        _host.Step();
        var placed = new GameObject("Placed").AddComponent<Box>();
        Assert.Same(placed, Box.Instance);
    }
}
