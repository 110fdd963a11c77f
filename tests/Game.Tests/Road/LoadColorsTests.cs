/*
 * Checks that LoadColors gives the Image and the SpriteRenderer on its object the colour of the
 * chosen player. The colours come from QVRManager, which therefore has to exist first, unless
 * IsTest selects plain red or blue.
 */
using Engine;
using QVR;

namespace Game.Tests.Road;

public class LoadColorsTests
{
    [Theory]
    [InlineData(GamePlayer.P1, false, 200, 10, 20)]
    [InlineData(GamePlayer.P2, false, 30, 40, 210)]
    [InlineData(GamePlayer.None, false, 30, 40, 210)]
    [InlineData(GamePlayer.P1, true, 255, 0, 0)]
    [InlineData(GamePlayer.P2, true, 0, 0, 255)]
    public void The_image_and_the_sprite_take_the_players_colour(GamePlayer player, bool test, byte r, byte g, byte b)
    {
        using var w = new ShellWorld();
        var manager = new GameObject("[QVRController]").AddComponent<QVRManager>();
        manager.colorP1 = new Color32(200, 10, 20);
        manager.colorP2 = new Color32(30, 40, 210);
        var go = new GameObject("Tinted", typeof(RectTransform));
        // Kept inactive until Player and IsTest are set, so the component does not start with
        // default values.
        go.SetActive(false);
        var image = go.AddComponent<Image>();
        var sprite = go.AddComponent<SpriteRenderer>();
        var tint = go.AddComponent<LoadColors>();
        (tint.Player, tint.IsTest) = (player, test);
        go.SetActive(true);

        w.Step();

        Assert.Equal(new Color32(r, g, b), (Color32)image.color);
        Assert.Equal(new Color32(r, g, b), (Color32)sprite.color);
    }
}
