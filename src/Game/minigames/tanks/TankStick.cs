/*
 * Builds a joystick's objects and sets up its Joystick component: the zone is the parent, the ring
 * its child and the knob the ring's child, so player 2's turn of the zone carries both.
 */
namespace QVR;

/// <summary>A floating stick over one zone of the screen, steered by the player's movement keys or aiming keys.</summary>
public static class TankStick
{
    public static Joystick Create(Transform parent, string name, int player, Rect zone, Picture ring, Picture knob, bool aim)
    {
        var rt = UIFactory.Rect(parent, name, Vector2.Zero, zone.center, zone.size);
        if (player == 2) rt.FacePlayer2();
        // The ring's 240 and the knob's 112 equal the bounds TanksArt gives those pictures.
        // Neither takes presses, which leaves them to the zone.
        var bg = UIFactory.Image(rt, "Background", new Vector2(0.5f, 0), new Vector2(0, 230), new Vector2(240, 240), Color.white, ring);
        bg.raycastTarget = false;
        var handle = UIFactory.Image(bg.rectTransform, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(112, 112), Color.white, knob);
        handle.raycastTarget = false;
        var stick = rt.gameObject.AddComponent<Joystick>();
        stick.joystickType = JoystickType.Dynamic;
        stick.background = bg.rectTransform;
        stick.handle = handle.rectTransform;
        stick.player = player;
        stick.aimKeys = aim;
        return stick;
    }
}
