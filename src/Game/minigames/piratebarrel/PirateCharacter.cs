/*
 * Assembles the pirate for a match and supplies both his shape and his motion. Build makes a
 * "Pirate" object carrying the Animator and PopupPirateCharacterAnim, with a "Body" child that the
 * clips move. The controller is made on first use and kept in a static field for later matches.
 * AddFigure runs separately, when PirateBarrelArt bakes the figure into meshes that Build then
 * shows.
 */
namespace QVR;

/// <summary>
/// The pirate: a toy figure sitting in the barrel looking up, and his animator. Idle he bobs in the barrel;
/// "Jump" throws him up at the camera, tumbling, onto the table, calling back his sounds and the end of the match.
/// </summary>
public static class PirateCharacter
{
    /// <summary>Seconds from the jump to the end of the match, so the landing is seen.</summary>
    public const float JumpLength = 2.3f;

    /// <summary>
    /// Up is -z, so the body's origin is 2.15 above the table. The head's centre, 0.95 further up,
    /// comes to 3.1, about level with the top of the rim at 3.18.
    /// </summary>
    static readonly Vector3 Seat = new(0f, 0f, -2.15f);

    public static PopupPirateCharacterAnim Build(GameObject barrel, PirateBarrelArt art)
    {
        var pirate = SceneParts.Child(barrel, "Pirate", Vector3.Zero);
        // The clips address this child by the name "Body"; renaming it here alone would leave the
        // animation without its target.
        var body = SceneParts.Child(pirate, "Body", Seat);
        ToyBatch.Show(body, "Figure", art.Pirate);
        var animator = pirate.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller;
        var anim = pirate.AddComponent<PopupPirateCharacterAnim>();
        anim.Animator = animator;
        return anim;
    }

    static AnimatorController? _controller;

    static AnimatorController Controller => _controller ??= MakeController();

    static AnimatorController MakeController()
    {
        // The first and last keys are equal, so the loop closes without a jerk.
        var idle = new AnimationClip("Idle", 1.6f, loop: true)
            .Position("Body", 0f, Seat).Position("Body", 0.8f, Seat + new Vector3(0f, 0f, -0.12f)).Position("Body", 1.6f, Seat)
            .Euler("Body", 0f, new Vector3(0f, 0f, -6f)).Euler("Body", 0.8f, new Vector3(0f, 0f, 6f)).Euler("Body", 1.6f, new Vector3(0f, 0f, -6f));
        // Angles run on past 360 so that he keeps tumbling one way: z goes 120, 330, 480, 560,
        // where a wrapped 200 would spin him back. At 1.42 the body is at z = -0.95, which puts
        // the feet, 0.95 below its origin, on the table. The position then holds while the tilt
        // rocks until 1.8. The fall sound comes just before the landing, and WinGame fires at the
        // clip's very end, so shortening JumpLength also brings the end of the match forward.
        var jump = new AnimationClip("Jump", JumpLength)
            .Position("Body", 0f, Seat).Euler("Body", 0f, Vector3.Zero)
            .Position("Body", 0.28f, new Vector3(0f, 0f, -7f)).Euler("Body", 0.28f, new Vector3(0f, 0f, 120f))
            .Position("Body", 0.75f, new Vector3(1.6f, -2.4f, -10f)).Euler("Body", 0.75f, new Vector3(140f, 20f, 330f))
            .Position("Body", 1.2f, new Vector3(2.7f, -4.3f, -4.5f)).Euler("Body", 1.2f, new Vector3(250f, 10f, 480f))
            // He lands on his feet, dazed and tilted, looking up from the table.
            .Position("Body", 1.42f, new Vector3(2.9f, -4.8f, -0.95f)).Euler("Body", 1.42f, new Vector3(375f, -10f, 560f))
            .Euler("Body", 1.6f, new Vector3(368f, 6f, 556f)).Euler("Body", 1.8f, new Vector3(373f, -4f, 560f))
            .Event(0.02f, nameof(PopupPirateCharacterAnim.PlaySoundFly))
            .Event(1.4f, nameof(PopupPirateCharacterAnim.PlaySoundFall))
            .Event(JumpLength, nameof(PopupPirateCharacterAnim.WinGame));
        var c = new AnimatorController("Pirate").Parameter("Jump", AnimatorControllerParameterType.Trigger);
        c.State("Idle", idle);
        c.State("Jump", jump);
        // The trigger starts the jump from whichever state is playing. No transition leads out of
        // "Jump", so he doesn't return to idling.
        c.AnyState("Jump").WhenTrigger("Jump");
        return c;
    }

    // Built in the body's frame: up the figure is -z, his face looks up at the camera, his back is towards +y.
    public static void AddFigure(ToyBatch body)
    {
        // Turns a cylinder's long axis to point up the figure. The y scale is then half its
        // height: 0.4 for the legs at z = 0.55 puts the soles at 0.95.
        var up = ToyParts.Along(ToyParts.Up);
        var shirt = Color.Hex("#F4F1EA");
        var red = Color.Hex("#D7263D");
        var ink = Color.Hex("#1B1B1F");
        body.Add(PrimitiveKind.Cylinder, new Vector3(0f, 0f, 0.55f), new Vector3(0.7f, 0.4f, 0.6f), Color.Hex("#2C3E73"), up);
        body.Add(PrimitiveKind.Cylinder, new Vector3(0f, 0f, -0.1f), new Vector3(0.95f, 0.42f, 0.8f), shirt, up);
        // The stripes are slightly wider than the shirt, 0.97 against 0.95, so they show instead
        // of being buried in it.
        for (int i = 0; i < 3; i++)
            body.Add(PrimitiveKind.Cylinder, new Vector3(0f, 0f, 0.2f - i * 0.26f), new Vector3(0.97f, 0.05f, 0.82f), red, up);
        foreach (float side in new[] { -1f, 1f })
        {
            body.Add(PrimitiveKind.Capsule, new Vector3(side * 0.6f, -0.05f, -0.25f), new Vector3(0.22f, 0.3f, 0.22f),
                shirt, ToyParts.Along(new Vector3(side * 0.5f, -0.2f, -1f)));
            body.Add(PrimitiveKind.Sphere, new Vector3(side * 0.82f, -0.15f, -0.62f), new Vector3(0.24f, 0.24f, 0.24f),
                PirateBarrelArt.Skin);
        }
        body.Add(PrimitiveKind.Sphere, new Vector3(0f, 0f, -0.95f), new Vector3(1.1f, 1.1f, 1.05f), PirateBarrelArt.Skin);
        // Wider than the head but shifted towards the back and up, so it covers the crown and
        // leaves the face bare.
        body.Add(PrimitiveKind.Sphere, new Vector3(0f, 0.22f, -1.05f), new Vector3(1.16f, 0.78f, 1.05f), red);
        body.Add(PrimitiveKind.Sphere, new Vector3(0.5f, 0.55f, -0.95f), new Vector3(0.28f, 0.28f, 0.22f), red);
        body.Add(PrimitiveKind.Capsule, new Vector3(0.68f, 0.78f, -0.9f), new Vector3(0.14f, 0.2f, 0.1f), red,
            ToyParts.Along(new Vector3(1f, 1.2f, 0f)));
        // The outer dots sit 0.1 lower than the middle one, at -1.35 against -1.45, to follow the
        // curve of the headscarf.
        for (int i = -1; i <= 1; i++)
            body.Add(PrimitiveKind.Sphere, new Vector3(i * 0.3f, 0.45f, -1.45f + MathF.Abs(i) * 0.1f), new Vector3(0.1f, 0.1f, 0.06f), Color.white);
        body.Add(PrimitiveKind.Sphere, new Vector3(0.2f, -0.12f, -1.43f), new Vector3(0.2f, 0.2f, 0.12f), Color.white);
        // The pupil reaches -1.53, past the white's top at -1.49; set any deeper than that margin,
        // it would sink out of sight.
        body.Add(PrimitiveKind.Sphere, new Vector3(0.2f, -0.15f, -1.5f), new Vector3(0.09f, 0.09f, 0.06f), ink);
        body.Add(PrimitiveKind.Sphere, new Vector3(-0.2f, -0.12f, -1.43f), new Vector3(0.25f, 0.22f, 0.1f), ink);
        body.Add(PrimitiveKind.Cube, new Vector3(-0.05f, 0.02f, -1.44f), new Vector3(1.0f, 0.04f, 0.03f), ink,
            Vec.Euler(0f, 0f, -28f));
        body.Add(PrimitiveKind.Sphere, new Vector3(0f, -0.3f, -1.43f), new Vector3(0.2f, 0.17f, 0.16f), Color.Hex("#E3A07A"));
        // Mirrored halves: side flips both the offset and the slant, so each droops outwards from
        // under the nose.
        foreach (float side in new[] { -1f, 1f })
            body.Add(PrimitiveKind.Capsule, new Vector3(side * 0.16f, -0.42f, -1.36f), new Vector3(0.1f, 0.14f, 0.08f), ink,
                ToyParts.Along(new Vector3(side, -0.35f, 0f)));
    }
}
