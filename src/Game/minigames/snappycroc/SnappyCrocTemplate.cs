using Engine.Physics3D;

namespace QVR;

/// <summary>
/// The snappy-croc scene: a toy crocodile head on a tiled table, seen from above player 1's end through a
/// perspective camera, its teeth along the lower jaw, the upper jaw on its hinge, the two turn banners, each
/// player's keys' marker and the touch surface over the screen.
/// </summary>
public static class SnappyCrocTemplate
{
    public const string Name = "SnappyCroc";

    public static readonly Vector3 CameraPosition = new(0f, -12.5f, -17.5f);
    public static readonly Vector3 CameraTarget = new(0f, -0.2f, -0.6f);
    public const float FieldOfView = 36f;

    static readonly string[] Clips = ["Hit", "PowerUp_Ingrandimento", "Slap"];

    public static Template Create()
    {
        var art = new SnappyCrocArt();
        foreach (var clip in Clips) SoundLibrary.Get(clip);
        return new(Name, () => Build(art));
    }

    static GameObject Build(SnappyCrocArt art)
    {
        var root = new GameObject(Name);
        // The table, the croc and the camera together, turned half a turn: the scene looks the same, and the
        // world's light now falls from the camera's side into the croc's mouth.
        var scene = SceneParts.Child(root, "Scene", Vector3.Zero);
        scene.transform.localRotation = Vec.RotZ(180f);
        var camera = ToyParts.TableCamera(scene, 20f, FieldOfView, Color.Hex("#9FC6D9"));
        camera.transform.localPosition = CameraPosition;
        camera.transform.localRotation = Vec.LookRotation(CameraTarget - CameraPosition, Vector3.UnitY);
        SceneParts.Sounds(root, Clips, 0.9f);
        ToyBatch.Show(scene, "Scenery", art.Scenery);

        var head = SceneParts.Child(scene, "Head", Vector3.Zero);
        var animator = CrocHead.Build(head, art);
        var system = head.AddComponent<CrodileDentistSystem>();
        system.HeadAnimator = animator;
        var places = SnappyCrocArt.TeethPlaces();
        for (int k = 0; k < places.Length; k++) system.TeethTriggers.Add(Tooth(head, k, places[k], art));
        var sizes = head.AddComponent<ChangeSizeCollider>();
        sizes.Teeths = system.TeethTriggers.Select(t => t.GetComponent<BoxCollider>()!).ToArray();

        var com = SceneParts.Child(root, "CrodileDentistCOM", Vector3.Zero).AddComponent<CrodileDentistCOM>();
        com.CrodileDentistSystem = system;
        var manager = root.AddComponent<CrodileDentistGameManager>();
        manager.CrodileDentistSystem = system;
        manager.CrodileDentistCOM = com;
        manager.HeadAnimator = animator;
        manager.BotTurnPicture = art.BotBanner;

        var canvas = SceneControls.InputCanvas(root, "SnappyCrocInput");
        system.Fingers = UIFactory.Panel(canvas, "Board").gameObject.AddComponent<HeldTouches>();
        system.RedTurnShow = Banner(canvas, 1, art.RedBanner);
        system.BlueTurnShow = Banner(canvas, 2, art.BlueBanner);
        KeyHints.Add(canvas, "press");

        Cursor(scene, 1, art.RedCursor, system);
        Cursor(scene, 2, art.BlueCursor, system);
        return root;
    }

    static TeethTrigger Tooth(GameObject head, int k, Vector2 place, SnappyCrocArt art)
    {
        var go = SceneParts.Child(head, "Tooth" + k.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector3(place.X, place.Y, -SnappyCrocArt.JawThickness));
        ToyParts.Custom(go, "Crown", art.ToothMesh, Vector3.Zero, SnappyCrocArt.Tooth);
        // The box is a little larger than the tooth, so a finger slightly off still finds it.
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(0.7f, 0.7f, 1.0f);
        box.center = new Vector3(0f, 0f, -0.3f);
        var tooth = go.AddComponent<TeethTrigger>();
        return tooth;
    }

    static GameObject Banner(Transform canvas, int player, Picture picture)
    {
        var image = UIFactory.Image(canvas, player == 1 ? "RedTurnShow" : "BlueTurnShow", new Vector2(0.5f, player == 1 ? 0f : 1f),
            new Vector2(0f, player == 1 ? 330f : -330f), new Vector2(TurnBanner.Width, TurnBanner.Height), Color.white, picture);
        image.raycastTarget = false;
        if (player == 2) image.rectTransform.FacePlayer2();
        image.gameObject.AddComponent<TurnNoti>();
        // Authored hidden: the turn shows it.
        image.gameObject.SetActive(false);
        return image.gameObject;
    }

    static void Cursor(GameObject root, int player, Picture picture, CrodileDentistSystem system)
    {
        var go = SceneParts.Child(root, player == 1 ? "RedCursor" : "BlueCursor", Vector3.Zero);
        var cursor = go.AddComponent<PickCursor>();
        cursor.player = player;
        cursor.IsLive = () => system.IsTurnOf(player);
        cursor.Targets = list =>
        {
            foreach (var t in system.TeethTriggers)
                if (t.Accepts) list.Add(t.transform);
        };
        cursor.OnPick = t => t.GetComponent<TeethTrigger>()?.Touch();
        cursor.offset = ToyParts.Up * 0.3f;
        cursor.look = SceneParts.Sprite(go, "Look", Vector3.Zero, picture, 20, 100f);
        cursor.look.SetActive(false);
    }
}
