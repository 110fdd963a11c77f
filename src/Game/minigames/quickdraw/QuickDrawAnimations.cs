/*
 * Builds clips and state machines up front and takes no part in play afterwards: scene components
 * drive the controllers and are called back by event name. ObugaWalkForward moves a gunslinger
 * until he reaches his mark and sets IsShoot, which leads from walking to aiming; SetDefault
 * clears it and sends him back to the walk. The notice's closing event hides it and has the duel
 * pick its next state. Events, parameters, states and animated children are matched by plain
 * strings, so a rename here must be repeated in the scene and its components.
 */
namespace QVR;

/// <summary>
/// The duel's animations written in code, each with the events its scene objects answer: the gunslinger's walk
/// (steps and sway), draw, recoil and reel; the start notice and the lose popups, whose end events set the pace of
/// an exchange; and the muzzle flash.
/// </summary>
public sealed class QuickDrawAnimations
{
    /// <summary>Seconds of the start notice: "READY" for the first half, "WAIT FOR THE CALL" for the second.</summary>
    public const float NoticeLength = 2.2f;
    /// <summary>
    /// Must stay above 0.41 s, so that the popup's settling key at 0.26 s still comes before the
    /// key set 0.15 s from its end.
    /// </summary>
    public const float PopupLength = 1.6f;
    const float WalkLoop = 0.4f;

    public Picture Ready { get; }
    public Picture Wait { get; }
    public AnimatorController Notice { get; }
    public AnimatorController Popup { get; } = PopupController();
    public AnimatorController Flash { get; } = FlashController();

    public QuickDrawAnimations()
    {
        Ready = NoticePicture("NoticeReady", "READY...", "Hands off your guns");
        Wait = NoticePicture("NoticeWait", "WAIT FOR IT", "Fire only on SHOOT");
        // The notice clip swaps between the two signs, so both must exist before its controller is
        // built; the popup and flash clips only scale objects and need no picture.
        Notice = NoticeController(Ready, Wait);
    }

    public AnimatorController Gunslinger(Picture walk, Picture aim, Picture hit)
    {
        // The boots swing in opposite phase and end the loop where they began, so the stride
        // repeats without a jump. StartRotation fires again on every loop, but the sway ignores it
        // while already turning. The step loop stops 0.001 s short of the end so that rounding in
        // the summed time cannot add a 21st step: 20 steps of 0.02 make 0.4 units a loop.
        var walkClip = new AnimationClip("Walk", WalkLoop, loop: true)
            .Event(0, "StartRotation")
            .Frame("Body", 0, walk)
            .Position("Body", 0, Vector3.Zero)
            .Position("BootL", 0, new Vector3(-0.2f, 0.14f, 0)).Position("BootL", WalkLoop / 2, new Vector3(-0.2f, -0.14f, 0)).Position("BootL", WalkLoop, new Vector3(-0.2f, 0.14f, 0))
            .Position("BootR", 0, new Vector3(0.2f, -0.14f, 0)).Position("BootR", WalkLoop / 2, new Vector3(0.2f, 0.14f, 0)).Position("BootR", WalkLoop, new Vector3(0.2f, -0.14f, 0));
        // One step of the walk every 0.02 s: 50 a second, a unit a second.
        for (float t = 0; t < WalkLoop - 0.001f; t += 0.02f) walkClip.Event(t, "ObugaWalkForward");

        // Single keys hold the stance still; the zero key on Body also brings him back from the
        // reel, which ends 0.3 units behind his mark.
        var shoot = new AnimationClip("Shoot", 1f, loop: true)
            .Frame("Body", 0, aim).Position("Body", 0, Vector3.Zero)
            .Position("BootL", 0, new Vector3(-0.22f, -0.02f, 0)).Position("BootR", 0, new Vector3(0.22f, -0.02f, 0));
        // The figure faces up in its picture, so negative y is backwards: a kick of 0.12 units in
        // 0.04 s, then a slower 0.16 s return.
        var recoil = new AnimationClip("Recoil", 0.2f)
            .Frame("Body", 0, aim)
            .Position("Body", 0, Vector3.Zero).Position("Body", 0.04f, new Vector3(0, -0.12f, 0)).Position("Body", 0.2f, Vector3.Zero);
        var reel = new AnimationClip("Hit", 0.5f)
            .Frame("Body", 0, hit)
            .Position("Body", 0, Vector3.Zero).Position("Body", 0.22f, new Vector3(0, -0.38f, 0)).Position("Body", 0.5f, new Vector3(0, -0.3f, 0));

        var c = new AnimatorController("Gunslinger")
            .Parameter("IsShoot", AnimatorControllerParameterType.Bool)
            .Parameter("Hit", AnimatorControllerParameterType.Trigger)
            .Parameter("Fire", AnimatorControllerParameterType.Trigger);
        c.State("Walk", walkClip);
        c.State("Shoot", shoot);
        c.State("Recoil", recoil);
        c.State("Hit", reel);
        c.Transition("Walk", "Shoot").WhenBool("IsShoot", true);
        c.Transition("Shoot", "Recoil").WhenTrigger("Fire");
        c.Transition("Recoil", "Shoot").AfterExitTime();
        // Taken from whichever state he is in, so a hit also interrupts a recoil.
        c.AnyState("Hit").WhenTrigger("Hit");
        // Clearing IsShoot is the only way out of Hit, so the reel's last pose holds until
        // SetDefault.
        foreach (var from in new[] { "Shoot", "Recoil", "Hit" }) c.Transition(from, "Walk").WhenBool("IsShoot", false);
        return c;
    }

    static AnimatorController NoticeController(Picture ready, Picture wait)
    {
        // The sign changes at 1.1 s, and each half opens with its own pop: 0.5 to 1.08 to 1, then
        // 0.9 to 1.06 to 1.
        var clip = new AnimationClip("Show", NoticeLength);
        foreach (var sign in new[] { "P1Notice", "P2Notice" })
            clip.Frame(sign, 0, ready).Frame(sign, NoticeLength / 2, wait)
                .Scale(sign, 0, 0.5f).Scale(sign, 0.14f, 1.08f).Scale(sign, 0.24f, 1f)
                .Scale(sign, NoticeLength / 2, 0.9f).Scale(sign, NoticeLength / 2 + 0.1f, 1.06f).Scale(sign, NoticeLength / 2 + 0.2f, 1f);
        clip.EndEvent("NotiStartDisable");
        var c = new AnimatorController("NotiStart");
        c.State("Show", clip);
        return c;
    }

    static AnimatorController PopupController()
    {
        var clip = new AnimationClip("Show", PopupLength);
        foreach (var banner in new[] { "Bottom", "Top" })
            clip.Scale(banner, 0, 0.3f).Scale(banner, 0.16f, 1.1f).Scale(banner, 0.26f, 1f).Scale(banner, PopupLength - 0.15f, 1f).Scale(banner, PopupLength, 0.85f);
        clip.EndEvent("SetLoseDisable");
        var c = new AnimatorController("ShotDuelPopupLose");
        c.State("Show", clip);
        return c;
    }

    static AnimatorController FlashController()
    {
        // Shrinks to nothing at 0.22 s, so the flash is already invisible for the clip's last 0.08
        // s without an event to hide it.
        var clip = new AnimationClip("Flash", 0.3f)
            .Scale("Flash", 0, 0.4f).Scale("Flash", 0.05f, 1.25f).Scale("Flash", 0.22f, 0f);
        var c = new AnimatorController("MuzzleFlash");
        c.State("Flash", clip);
        return c;
    }

    static Picture NoticePicture(string name, string title, string line)
    {
        var wood = Color.Hex("#B07A45");
        var ink = Color.Hex("#2B1A10");
        return Picture.Create(name)
            .RoundedRect(Vector2.Zero, new Vector2(700, 190), 24, new Paint(Fill.Vertical(wood.Shade(0.15f), wood.Shade(-0.2f)), new Outline(ink, 9)).WithShadow(22))
            .Text(title, new Vector2(0, 22), 88, ink)
            .Text(line, new Vector2(0, -56), 38, Color.Hex("#FFF2D6"))
            .Build();
    }
}
