/*
 * Covers the prize wheel, from its angle arithmetic to a full spin, and the short coin texts.
 * Wheel assembles a popup in code, with templates standing for the divider and label samples; a
 * test then generates the wheel and steps the host until objects or rotation have settled. The
 * constructor silences the console, and Dispose restores it together with the culture that the
 * coin test changes.
 */
using System.Globalization;
using Engine;
using WynUIManagerV2;

namespace Game.Tests.Wyn;

public sealed class WynWheelAndNumberTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public WynWheelAndNumberTests() => Debug.writeToConsole = false;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        Debug.writeToConsole = true;
        _host.Dispose();
    }

    /// <summary>
    /// 360 / 7 is cut to 51 whole degrees, so seven sectors cover 0 to 356. Angle 356 gives 356 /
    /// 51 = 6, while 357 would give 7, which is past the last item and counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0)]
    [InlineData(51, 1)]
    [InlineData(306, 6)]
    [InlineData(356, 6)]
    [InlineData(357, 0)]
    [InlineData(358, 0)]
    [InlineData(359, 0)]
    public void Seven_items_make_51_degree_sectors_and_the_leftover_belongs_to_item_0(int angle, int index)
    {
        Assert.Equal(index, WynPickerWheelPopUp.IndexAt(angle, 7));
    }

    private static WynPickerWheelPopUp Wheel(int items)
    {
        var go = new GameObject("Wheel");
        var popup = go.AddComponent<WynPickerWheelPopUp>();
        var face = new GameObject("Face");
        face.transform.SetParent(go.transform, false);
        popup.PickerWheelTrans = face.transform;
        // Each amount follows from its index (10, 20, 30 and so on), so a test can tell from the
        // credited amount which item won.
        popup.PickerWheelItemInfos = Enumerable.Range(0, items)
            .Select(i => new WynPickerWheelItemInfp { NameItem = "Prize" + i, Amount = 10 * (i + 1) }).ToArray();
        popup.LineSample = new Template("Line", () => new GameObject("Line"));
        popup.PickerWheelItemSample = new Template("Label", () =>
        {
            var l = new GameObject("Label").AddComponent<WynPickerWheelItem>();
            l.AmountText = l.gameObject.AddComponent<Text>();
            return l.gameObject;
        });
        popup.winText = new GameObject("Win").AddComponent<Text>();
        return popup;
    }

    [Fact]
    public void The_wheel_is_built_with_dividers_and_labels_and_rebuilt_without_leftovers()
    {
        var wheel = Wheel(7);
        wheel.GenerateWheel();
        wheel.GenerateWheel();
        // The first build's objects are gone only after a step. The face then holds 7 dividers and
        // 7 labels, 14 children; leftovers would raise that number.
        _host.Step();
        Assert.Equal(7, wheel.LineList.Count);
        Assert.Equal(14, wheel.transform.GetChild(0).childCount);
        // Divider 2 stands at 2 * 51 = 102 degrees. Label 0 sits half a sector the other way, at
        // -25.5, which reads back as 334.5.
        Assert.Equal(102, wheel.LineList[2].transform.localEulerAngles.Z, 2);
        Assert.Equal(360 - 25.5f, wheel.PickerWheelItemList[0].transform.localEulerAngles.Z, 2);
        Assert.Equal("30", wheel.PickerWheelItemList[2].AmountText!.text);
    }

    [Fact]
    public void A_spin_stops_and_credits_the_sector_it_stopped_on()
    {
        var wheel = Wheel(7);
        wheel.GenerateItems();
        wheel.RotateTime = 1f;
        wheel.Spin();
        // Many more steps than the one-second spin needs, so the wheel is at rest when its angle
        // is read.
        for (int i = 0; i < 200; i++) _host.Step();
        int z = (int)wheel.PickerWheelTrans!.localEulerAngles.Z;
        int index = WynPickerWheelPopUp.IndexAt(z, 7);
        Assert.Equal("Prize" + index, wheel.winText!.text);
        Assert.Equal(10 * (index + 1), PlayerPrefs.GetInt("Prize" + index));
        // Exactly one prize key may exist, so a spin that credited a second sector would fail
        // here.
        Assert.Equal(1, Enumerable.Range(0, 7).Count(i => PlayerPrefs.HasKey("Prize" + i)));
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000K and not 1M. Two decimals are
    /// kept, and the halfway cases go to the even digit: 1.005 gives 1K and 1.015 gives 1.02K.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(1005, "1K")]
    [InlineData(1015, "1.02K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(2_000_000_000, "2B")]
    public void Coin_texts_are_short_with_no_trailing_zeros(long coins, string text)
    {
        // The expected texts use a dot as decimal separator, which the machine's own culture might
        // not.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(text, WynNumber.FomatCoin(coins));
    }
}
