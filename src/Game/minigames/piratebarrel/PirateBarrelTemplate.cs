/*
 * Sets up the barrel scene from one PirateBarrelArt, made in Create and shared by each tree that
 * Build returns. PopupPirateSystem is the hub: the slots, the pirate, the turn helper and the
 * manager hold it, so it is made before them. Input reaches it two ways, as a screen position from
 * the touch area or as a slot picked with a player's cursor. Swords, banners and cursor pictures
 * start hidden.
 */
using Engine.Physics3D;

namespace QVR;

/// <summary>
/// The pirate-barrel scene: a wooden barrel on a rope mat on the table, seen from above through a
/// perspective camera, its ring of sword slots on the sloped shoulder, the pirate peeking out of the top,
/// the two turn banners, each player's keys' marker and the touch surface over the screen.
/// </summary>
public static class PirateBarrelTemplate
{
    public const string Name = "PirateBarrel";
    public const float CameraHeight = 24f;
    public const float FieldOfView = 36f;

    static readonly string[] Clips = ["Sword", "LamaRotante", "Fall", "PowerUp_Ingrandimento"];

    public static Template Create()
    {
        var art = new PirateBarrelArt();
        foreach (var clip in Clips) SoundLibrary.Get(clip);
        return new(Name, () => Build(art));
    }

    static GameObject Build(PirateBarrelArt art)
    {
        var root = new GameObject(Name);
        ToyParts.TableCamera(root, CameraHeight, FieldOfView, PirateBarrelArt.TableEdge);
        SceneParts.Sounds(root, Clips, 0.9f);
        ToyBatch.Show(root, "Scenery", art.Scenery);

        var barrel = SceneParts.Child(root, "Barrel", Vector3.Zero);
        var system = barrel.AddComponent<PopupPirateSystem>();
        // List index and slot number agree. SlotPose starts at +y and goes round in 18 degree
        // steps, so slot 5 lies on the -x side.
        for (int k = 0; k < PirateBarrelArt.SlotCount; k++) system.SwordsTriggers.Add(Slot(barrel, k, system, art));

        var pirate = PirateCharacter.Build(barrel, art);
        pirate.PopupPirateSystem = system;

        var com = SceneParts.Child(root, "PopupPirateCOM", Vector3.Zero).AddComponent<PopupPirateCOM>();
        com.PopupPirateSystem = system;
        var manager = root.AddComponent<PopupPirateGameManager>();
        manager.PopupPirateSystem = system;
        manager.PopupPirateCOM = com;
        manager.BotTurnPicture = art.BotBanner;

        var canvas = SceneControls.InputCanvas(root, "PirateBarrelInput");
        var board = UIFactory.Panel(canvas, "Board").gameObject.AddComponent<TouchArea>();
        board.onPointerDown.AddListener(e => system.TouchAt(e.position));
        // The banners are added to the canvas after the touch area and lie over it. Their
        // raycastTarget is off so that a touch on a banner still reaches the board.
        system.RedTurnShow = Banner(canvas, 1, art.RedBanner);
        system.BlueTurnShow = Banner(canvas, 2, art.BlueBanner);
        KeyHints.Add(canvas, "push");

        Cursor(root, 1, art.RedCursor, system);
        Cursor(root, 2, art.BlueCursor, system);
        return root;
    }

    static SwordsTrigger Slot(GameObject barrel, int k, PopupPirateSystem system, PirateBarrelArt art)
    {
        var (position, rotation) = PirateBarrelArt.SlotPose(k);
        var go = SceneParts.Child(barrel, "Slot" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), position);
        go.transform.localRotation = rotation;

        var anim = go.AddComponent<SwordsAnim>();
        anim.RedSword = Sword(go, "RedSword", QVRControllerTemplate.Red, art);
        anim.BlueSword = Sword(go, "BlueSword", QVRControllerTemplate.Blue, art);

        // The box reaches out over the sword's place, so a finger a little off the hole still finds the slot.
        var box = go.AddComponent<BoxCollider>();
        // Neighbouring slot centres are about 0.56 apart (radius 1.775, 18 degrees), so a box much
        // wider than 0.5 would run into the next slot's.
        box.size = new Vector3(0.5f, 0.66f, 0.9f);
        // Local z points out of the barrel, so the box runs from 0.1 inside the shoulder to 0.8
        // outside it.
        box.center = new Vector3(0f, 0f, 0.35f);
        var slot = go.AddComponent<SwordsTrigger>();
        slot.SwordsAnim = anim;
        slot.PopupPirateSystem = system;
        return slot;
    }

    static GameObject Sword(GameObject slot, string name, Color color, PirateBarrelArt art)
    {
        var sword = SceneParts.Child(slot, name, Vector3.Zero);
        ToyParts.Custom(sword, "Metal", art.SwordMetal, Vector3.Zero, PirateBarrelArt.Brass);
        // Both swords share one grip mesh; the player's colour comes from this argument. The
        // meshes are modelled in the slot's frame, hence the zero offsets.
        ToyParts.Custom(sword, "Grip", art.SwordGrip, Vector3.Zero, color);
        sword.SetActive(false);
        return sword;
    }

    static GameObject Banner(Transform canvas, int player, Picture picture)
    {
        // Player 2's banner mirrors player 1's: anchored to the top edge, pushed down by the same
        // 330 and turned to face that side.
        var image = UIFactory.Image(canvas, player == 1 ? "RedTurnShow" : "BlueTurnShow", new Vector2(0.5f, player == 1 ? 0f : 1f),
            new Vector2(0f, player == 1 ? 330f : -330f), new Vector2(TurnBanner.Width, TurnBanner.Height), Color.white, picture);
        image.raycastTarget = false;
        if (player == 2) image.rectTransform.FacePlayer2();
        image.gameObject.AddComponent<TurnNoti>();
        // Authored hidden: the turn shows it.
        image.gameObject.SetActive(false);
        return image.gameObject;
    }

    static void Cursor(GameObject root, int player, Picture picture, PopupPirateSystem system)
    {
        var go = SceneParts.Child(root, player == 1 ? "RedCursor" : "BlueCursor", Vector3.Zero);
        var cursor = go.AddComponent<PickCursor>();
        cursor.player = player;
        // The callbacks capture this cursor's player and the system, so they read the turn and the
        // slots as they stand when called, not as they were at build time.
        cursor.IsLive = () => system.IsTurnOf(player);
        cursor.Targets = list =>
        {
            // Only slots that accept a sword are offered. The list carries their transforms, and
            // OnPick gets from the chosen one back to its SwordsTrigger.
            foreach (var s in system.SwordsTriggers)
                if (s.Accepts) list.Add(s.transform);
        };
        cursor.OnPick = t => t.GetComponent<SwordsTrigger>()?.Touch();
        cursor.look = SceneParts.Sprite(go, "Look", Vector3.Zero, picture, 20, 100f);
        cursor.look.SetActive(false);
    }
}
