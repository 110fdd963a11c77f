namespace QVR;

/// <summary>
/// The crocodile head: the lower jaw with its gums, tongue and tooth sockets, the upper jaw on its hinge with
/// eyes, nostrils and palate, and the animator that opens it ("Open") and snaps it shut ("Close").
/// </summary>
public static class CrocHead
{
    public const float OpenAngle = 68f;

    public static readonly Vector3 HingePoint = new(0f, SnappyCrocArt.Back, -SnappyCrocArt.JawThickness);

    public static Animator Build(GameObject head, SnappyCrocArt art)
    {
        ToyBatch.Show(head, "Jaw", art.Jaw);
        var hinge = SceneParts.Child(head, "Hinge", HingePoint);
        ToyBatch.Show(hinge, "UpperJaw", art.UpperJawParts);
        var animator = head.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller;
        head.AddComponent<CrocHeadSounds>();
        return animator;
    }

    /// <summary>The lower jaw's still parts, in the head's frame.</summary>
    public static void AddLowerJaw(ToyBatch head, SnappyCrocArt art)
    {
        head.Add(art.LowerJaw, SnappyCrocArt.Green);
        head.Add(art.Gums, SnappyCrocArt.Gum);
        head.Add(art.TongueMesh, SnappyCrocArt.Tongue);
        foreach (var place in SnappyCrocArt.TeethPlaces())
            head.Add(PrimitiveKind.Cylinder, new Vector3(place.X, place.Y, -SnappyCrocArt.JawThickness - 0.02f),
                new Vector3(0.42f, 0.03f, 0.42f), SnappyCrocArt.Gum.Shade(-0.25f), ToyParts.Along(ToyParts.Up));
    }

    /// <summary>The upper jaw, in its hinge's frame.</summary>
    public static void AddUpperJaw(ToyBatch hinge, SnappyCrocArt art)
    {
        hinge.Add(art.UpperJaw, SnappyCrocArt.Green);
        hinge.Add(art.Palate, SnappyCrocArt.Tongue);
        // Little upper teeth along the rim, pointing down into the mouth.
        var places = SnappyCrocArt.TeethPlaces();
        for (int k = 0; k < places.Length; k++)
        {
            var p = places[k] - new Vector2(0f, SnappyCrocArt.Back);
            hinge.Add(PrimitiveKind.Capsule, new Vector3(p.X, p.Y, 0.12f), new Vector3(0.24f, 0.14f, 0.24f),
                SnappyCrocArt.Tooth, ToyParts.Along(ToyParts.Up));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // The eyes stand out at the sides of the hinge, so they show beside the open jaw.
            var eye = new Vector3(side * 1.75f, -0.45f, -0.75f);
            hinge.Add(PrimitiveKind.Sphere, eye, new Vector3(0.95f, 0.95f, 0.9f), SnappyCrocArt.Green);
            hinge.Add(PrimitiveKind.Sphere, eye + new Vector3(side * 0.12f, -0.2f, -0.15f), new Vector3(0.7f, 0.62f, 0.66f), Color.Hex("#FFF6C8"));
            hinge.Add(PrimitiveKind.Sphere, eye + new Vector3(side * 0.1f, -0.48f, -0.22f), new Vector3(0.22f, 0.2f, 0.34f), SnappyCrocArt.Ink);
            hinge.Add(PrimitiveKind.Sphere, eye + new Vector3(0f, 0.02f, -0.3f), new Vector3(0.8f, 0.66f, 0.38f), SnappyCrocArt.DarkGreen);
            hinge.Add(PrimitiveKind.Sphere, new Vector3(side * 0.38f, SnappyCrocArt.SnoutCentre - SnappyCrocArt.Back - 0.9f, -0.86f),
                new Vector3(0.28f, 0.22f, 0.16f), SnappyCrocArt.DarkGreen);
        }
        for (int i = 0; i < 5; i++)
            hinge.Add(PrimitiveKind.Sphere, new Vector3(0f, -1.5f - i * 0.62f, -0.84f), new Vector3(0.34f, 0.42f, 0.18f), SnappyCrocArt.DarkGreen);
    }

    static AnimatorController? _controller;

    static AnimatorController Controller => _controller ??= MakeController();

    static Vector3 Open(float degrees) => new(degrees, 0f, 0f);

    static AnimatorController MakeController()
    {
        var closed = new AnimationClip("Closed", 0.1f).Euler("Hinge", 0f, Vector3.Zero);
        var opening = new AnimationClip("Open", 0.8f)
            .Euler("Hinge", 0f, Vector3.Zero).Euler("Hinge", 0.55f, Open(OpenAngle + 6f)).Euler("Hinge", 0.8f, Open(OpenAngle));
        var opened = new AnimationClip("Opened", 2.4f, loop: true)
            .Euler("Hinge", 0f, Open(OpenAngle)).Euler("Hinge", 1.2f, Open(OpenAngle - 3f)).Euler("Hinge", 2.4f, Open(OpenAngle));
        var closing = new AnimationClip("Close", 0.45f)
            .Euler("Hinge", 0f, Open(OpenAngle)).Euler("Hinge", 0.12f, Open(0f)).Euler("Hinge", 0.22f, Open(7f)).Euler("Hinge", 0.32f, Open(0f))
            .Event(0.1f, nameof(CrocHeadSounds.PlaySnap));
        var c = new AnimatorController("CrocHead")
            .Parameter("Open", AnimatorControllerParameterType.Trigger)
            .Parameter("Close", AnimatorControllerParameterType.Trigger);
        c.State("Closed", closed);
        c.State("Open", opening);
        c.State("Opened", opened);
        c.State("Close", closing);
        c.AnyState("Open").WhenTrigger("Open");
        c.Transition("Open", "Opened").AfterExitTime();
        c.AnyState("Close").WhenTrigger("Close");
        return c;
    }
}

/// <summary>The snap of the jaw, called by the head's closing animation.</summary>
public class CrocHeadSounds : MonoBehaviour
{
    public void PlaySnap() => AudioInGame.Instance?.Play("Slap");
}
