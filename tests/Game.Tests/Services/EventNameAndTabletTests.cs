/*
 * Checks two TSDKServices functions that depend only on their arguments, so no engine world or
 * KitFixture is needed.
 */
using Engine;
using TSDK;

namespace Game.Tests.Services;

public class EventNameAndTabletTests
{
    /// <summary>
    /// Outer spaces are trimmed before each inner space becomes one underscore, so "a  b" gives
    /// a__b. Other characters, such as a tab or hyphen, reject the whole name.
    /// </summary>
    [Theory]
    [InlineData("", "not_specified")]
    [InlineData(null, "not_specified")]
    [InlineData("  Home Screen ", "home_screen")]
    [InlineData("Sumo", "sumo")]
    [InlineData("Tug-of-war", "invalid_name")]
    [InlineData("a  b", "a__b")]
    [InlineData("Air\tHockey", "invalid_name")]
    [InlineData("Air Hockey", "air_hockey")]
    public void Event_names_are_checked(string? name, string expected) =>
        Assert.Equal(expected, TSDKServices.ValidateEventName(name));

    /// <summary>
    /// The first row is about 9.7 inches diagonally (2560 pixels at 264 dpi). The fourth is about
    /// 21 inches yet no tablet, so physical size alone does not decide. The last repeats the first
    /// on a desktop platform.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, 264f, RuntimePlatform.IPhonePlayer, true)]
    [InlineData(1080, 2340, 400f, RuntimePlatform.Android, false)]
    [InlineData(720, 1280, 320f, RuntimePlatform.Android, false)]
    [InlineData(780, 700, 50f, RuntimePlatform.Android, false)]
    [InlineData(2048, 1536, 264f, RuntimePlatform.LinuxPlayer, false)]
    public void Tablets_are_large_mobile_screens(int w, int h, float dpi, RuntimePlatform platform, bool tablet) =>
        Assert.Equal(tablet, TSDKServices.IsTablet(w, h, dpi, platform));
}
