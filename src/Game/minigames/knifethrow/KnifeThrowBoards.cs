using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The board designs: each a face tagged "Table" on the "Ball" layer, turning (and one sliding) by its own looping
/// animation, some with crates ("Box") on the rim, and a burst of chips shown when its round is over.
/// </summary>
public static class KnifeThrowBoards
{
    const float Ppu = KnifeThrowArt.Ppu;
    const float CrateSize = 66 / Ppu;

    public static Template[] Create(KnifeThrowArt art) =>
    [
        Board("LogBoard", art, art.Log, 220 / Ppu, round: true, [], Spin("LogSpin", 3f, -360)),
        Board("SwingBoard", art, art.Birch, 220 / Ppu, round: true, [90, 270], Swing("SwingSpin", 4f, 150)),
        Board("PlankBoard", art, art.Plank, 190 / Ppu, round: false, [90], Slide("PlankSlide", 6.4f, 0.7f)),
        Board("BullseyeBoard", art, art.Bullseye, 190 / Ppu, round: true, [0, 120, 240], Stutter("BullseyeSpin")),
    ];

    /// <param name="reach">The face's radius, or half its side for a square face.</param>
    /// <param name="crates">Angles of the crates on the rim, in degrees.</param>
    static Template Board(string name, KnifeThrowArt art, Picture face, float reach, bool round, float[] crates, AnimatorController motion) =>
        new(name, () =>
        {
            var root = new GameObject(name);
            root.AddComponent<KTBoard>();
            SceneParts.Sprite(root, "Glow", Vector2.Zero, art.BoardGlow, -5, Ppu);
            var faceGo = SceneParts.Sprite(root, "Face", Vector2.Zero, face, 0, Ppu);
            faceGo.tag = "Table";
            faceGo.layer = KTLayers.Ball;
            var body = faceGo.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            body.sleepMode = RigidbodySleepMode2D.NeverSleep;
            if (round) faceGo.AddComponent<CircleCollider2D>().radius = reach;
            else faceGo.AddComponent<BoxCollider2D>().size = new Vector2(reach * 2, reach * 2);
            foreach (var angle in crates)
            {
                var at = CardArt.Polar(angle, reach + CrateSize / 2 - 0.02f);
                var crate = SceneParts.Sprite(faceGo, "Box", at, art.Crate, 2, Ppu);
                crate.transform.localEulerAngles = new Vector3(0, 0, angle - 90);
                crate.tag = "Box";
                crate.layer = KTLayers.Ball;
                crate.AddComponent<BoxCollider2D>().size = new Vector2(CrateSize, CrateSize);
            }
            root.GetComponent<KTBoard>()!.Effect = Burst(root);
            root.AddComponent<Animator>().runtimeAnimatorController = motion;
            return root;
        });

    static GameObject Burst(GameObject root)
    {
        var go = SceneParts.Child(root, "Effect", Vector2.Zero);
        var chips = go.AddComponent<ParticleBurst>();
        chips.count = 48;
        chips.speed = 7f;
        chips.speedJitter = 0.6f;
        chips.life = 0.7f;
        chips.startSize = 0.16f;
        chips.endSize = 0.04f;
        chips.startColor = Color.Hex("#FFD9A0");
        chips.endColor = Color.Hex("#8A5A2B").WithAlpha(0);
        chips.drag = 3f;
        chips.sortingOrder = 40;
        chips.playOnAwake = true;
        go.SetActive(false);
        return go;
    }

    static AnimatorController Controller(string name, AnimationClip clip)
    {
        var c = new AnimatorController(name);
        c.State("Turn", clip);
        return c;
    }

    /// <summary>A steady turn: <paramref name="degrees"/> every <paramref name="period"/> seconds.</summary>
    static AnimatorController Spin(string name, float period, float degrees) => Controller(name,
        new AnimationClip(name, period, loop: true).Euler("Face", 0, Vector3.Zero).Euler("Face", period, new Vector3(0, 0, degrees)));

    /// <summary>A turn back and forth, <paramref name="amplitude"/> degrees either way.</summary>
    static AnimatorController Swing(string name, float period, float amplitude)
    {
        var clip = new AnimationClip(name, period, loop: true);
        for (int i = 0; i <= 40; i++)
        {
            float t = period * i / 40;
            clip.Euler("Face", t, new Vector3(0, 0, amplitude * MathF.Sin(MathF.Tau * t / period)));
        }
        return Controller(name, clip);
    }

    /// <summary>A slow full turn while the board slides from side to side twice.</summary>
    static AnimatorController Slide(string name, float period, float reach)
    {
        var clip = new AnimationClip(name, period, loop: true);
        for (int i = 0; i <= 48; i++)
        {
            float t = period * i / 48;
            clip.Euler("Face", t, new Vector3(0, 0, -360 * t / period));
            clip.Position("Face", t, new Vector3(reach * MathF.Sin(2 * MathF.Tau * t / period), 0, 0));
        }
        return Controller(name, clip);
    }

    /// <summary>A fast turn, a pause, the turn back and a pause.</summary>
    static AnimatorController Stutter(string name) => Controller(name,
        new AnimationClip(name, 3.6f, loop: true)
            .Euler("Face", 0, Vector3.Zero).Euler("Face", 1.4f, new Vector3(0, 0, 280))
            .Euler("Face", 1.8f, new Vector3(0, 0, 280)).Euler("Face", 3.2f, Vector3.Zero).Euler("Face", 3.6f, Vector3.Zero));
}
