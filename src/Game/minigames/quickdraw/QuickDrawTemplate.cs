/*
 * Builds the whole duel scene in code. Create makes the pictures and animations once and hands
 * back a template whose lambda runs Build on that shared art. Build goes in dependency order: the
 * system and UI controller first, then the gunslingers that refer to the system, then the panels
 * and fire buttons that the controller switches on and off, and last the bot and the manager that
 * tie these together. Each two-sided item is laid out for player 1 at the bottom and repeated for
 * player 2 by negating its position and turning it 180 degrees, so both players read it upright
 * from their own end.
 */
using static ShotDuelStatesGame;

namespace QVR;

/// <summary>
/// The quick-draw street: two gunslingers who walk up to their marks, the word sign on each side of the middle
/// (one copy facing each player), the start notice, the lose popups, the wrong-shot dots, the fire buttons over
/// each half and the sound table. One world unit is 192 canvas pixels (an orthographic camera of size 5).
/// </summary>
public static class QuickDrawTemplate
{
    public const string Name = "QuickDraw";
    /// <summary>
    /// A camera of size 5 shows 10 units of height, which is 1920 canvas pixels at this scale. Each
    /// sprite here is made with it, and so is the FirePoint offset, so a change moves the muzzle
    /// along with the art.
    /// </summary>
    const float Ppu = 192f;

    /// <summary>Player 1's places; player 2's are the same turned half a turn about the centre.</summary>
    public static readonly Vector2 WalkStart = new(0, -4.3f);
    /// <summary>
    /// The walk covers 0.9 units towards the middle: player 1 goes from y -4.3 to -3.4, player 2
    /// from 4.3 to 3.4.
    /// </summary>
    public static readonly Vector2 Mark = new(0, -3.4f);
    public static readonly Vector2 SignAt = new(0, -1.6f);
    public static readonly Vector2 DotsAt = new(1.52f, -4.05f);

    static readonly Color Red = QVRControllerTemplate.Red;
    static readonly Color Blue = QVRControllerTemplate.Blue;

    /// <summary>
    /// Holds what Build needs from Create, so that running Build again draws no picture twice.
    /// Flash is itself a template, because each shot spawns its own copy.
    /// </summary>
    sealed record Art(QuickDrawArt Pictures, QuickDrawAnimations Animations, Template Flash,
        (Picture Walk, Picture Aim, Picture Hit) RedSlinger, (Picture Walk, Picture Aim, Picture Hit) BlueSlinger);

    public static Template Create()
    {
        var pictures = new QuickDrawArt();
        var animations = new QuickDrawAnimations();
        // The flash template needs the pictures and animations, so both must exist before this
        // line.
        var art = new Art(pictures, animations, MuzzleFlash(pictures, animations),
            pictures.Gunslinger("Red", Red), pictures.Gunslinger("Blue", Blue));
        return new(Name, () => Build(art));
    }

    static GameObject Build(Art art)
    {
        var root = new GameObject(Name);
        SceneParts.Camera(root, new Vector3(0, 0, -10), 5, Color.Hex("#E6BE7E"));
        Sprite(root, "Street", Vector2.Zero, art.Pictures.Street, -1000);
        SceneParts.Sounds(root, ["Bottone", "Firework_esplosione_1"], 1f);

        // Stays at the origin because the gunslingers, their marks and their dots are its children
        // and are placed in coordinates measured from the centre.
        var systemGo = SceneParts.Child(root, "ShotDuelSystem", Vector2.Zero);
        var system = systemGo.AddComponent<ShotDuelSystem>();
        systemGo.AddComponent<ShotDuelStatesGame>();
        var ui = systemGo.AddComponent<ShotDuetUICotroller>();

        var p1 = Gunslinger(systemGo, art, PlayerType.P1, system);
        var p2 = Gunslinger(systemGo, art, PlayerType.P2, system);

        // Also fills ui.P1Text and ui.P2Text, which ShowWord writes to.
        ui.NoticationPanel = WordPanel(root, art, ui);
        ui.NoticationStart = StartNotice(root, art);
        ui.P1Lose = LosePopup(root, art, "P1Lose", Red, Blue);
        ui.P2Lose = LosePopup(root, art, "P2Lose", Blue, Red);

        var canvas = SceneControls.InputCanvas(root, "QuickDrawInput");
        // The button binds straight to the gunslinger's OnShoot, so both gunslingers must be built
        // before the buttons.
        ui.P1ButtonShot = FireButton(canvas, "P1ButtonShot", 1, p1, art.Pictures.FireButton);
        ui.P2ButtonShot = FireButton(canvas, "P2ButtonShot", 2, p2, art.Pictures.FireButton);

        var botGo = SceneParts.Child(root, "ShotDuelCOM", Vector2.Zero);
        var bot = botGo.AddComponent<ShotDuelCOM>();
        bot.PlayerCom = p2;
        // The bot starts switched off and CheckStateAndShoot does nothing while it is. The
        // manager's set-up callback activates it and sets its delay.
        botGo.SetActive(false);

        var manager = root.AddComponent<ShotDuelGameManager>();
        manager.ShotDuelSystem = system;
        manager.ShotDuelCOM = bot;
        // The same object as ui.P2ButtonShot: the manager passes it to the player set-up, and
        // ShowWord shows it only when two people play.
        manager.Player2Input = ui.P2ButtonShot;
        return root;
    }

    static ShotDuelPlayer Gunslinger(GameObject parent, Art art, PlayerType type, ShotDuelSystem system)
    {
        bool p1 = type == PlayerType.P1;
        // Negating a position and turning by 180 degrees together make half a turn about the
        // centre, so (0, -4.3) facing up becomes (0, 4.3) facing down.
        float flip = p1 ? 1 : -1;
        var slinger = p1 ? art.RedSlinger : art.BlueSlinger;
        var go = SceneParts.Child(parent, p1 ? "Gunslinger1" : "Gunslinger2", WalkStart * flip);
        go.transform.localEulerAngles = new Vector3(0, 0, p1 ? 0 : 180);
        go.transform.localScale = new Vector3(1.05f, 1.05f, 1);
        // Shadow and boots hang on the gunslinger and not on the body, so a rotation of the body
        // leaves them where they are.
        Sprite(go, "Shadow", new Vector2(0, -0.05f), art.Pictures.Shadow, -3);
        Sprite(go, "BootL", new Vector2(-0.2f, 0), art.Pictures.Boot, -2);
        Sprite(go, "BootR", new Vector2(0.2f, 0), art.Pictures.Boot, -2);
        var body = Sprite(go, "Body", Vector2.Zero, slinger.Walk, 0);
        var sway = body.AddComponent<ObunaAnimRotate>();
        // A point 40 pixels right and 215 up on the body picture, about (0.21, 1.12) units. As a
        // child of the body it follows the body's turns, and the flash takes its position and
        // rotation from here.
        var firePoint = SceneParts.Child(body, "FirePoint", new Vector2(40 / Ppu, 215 / Ppu));

        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = art.Animations.Gunslinger(slinger.Walk, slinger.Aim, slinger.Hit);
        var walk = go.AddComponent<ObugaAnimWalkForward>();
        walk.ParentTrans = go.transform;
        walk.Animator = animator;
        walk.ObunaAnimRotate = sway;
        walk.IsMoveDown = !p1;
        // The mark is a sibling of the gunslinger, not a child, so it stays put while he walks
        // towards it.
        walk.ShotTrans = SceneParts.Child(parent, p1 ? "ShotTrans1" : "ShotTrans2", Mark * flip).transform;

        var gun = body.AddComponent<ShotDuelGun>();
        gun.firePoint = firePoint.transform;
        gun.Paticle = art.Flash;
        // The gun sets the "Fire" trigger on this animator, the same one the walk uses.
        gun.Recoil = animator;

        var player = go.AddComponent<ShotDuelPlayer>();
        // Register chooses the Player1 or Player2 slot by this value, so it has to be set before
        // the player's Awake runs.
        player.playerType = type;
        player.ShotDuelSystem = system;
        player.ShotDuelGun = gun;
        player.Walk = walk;
        player.ShotDuelSubScoreUI = Dots(parent, art.Pictures, type, flip);
        return player;
    }

    static ShotDuelSubScoreUI Dots(GameObject parent, QuickDrawArt pictures, PlayerType type, float flip)
    {
        var go = SceneParts.Child(parent, type + "Dots", DotsAt * flip);
        go.transform.localEulerAngles = new Vector3(0, 0, flip > 0 ? 0 : 180);
        var ui = go.AddComponent<ShotDuelSubScoreUI>();
        ui.redColor = Red;
        ui.blueColor = Blue;
        ui.blackColor = Color.Hex("#2B1A10");
        ui.imgDot1 = Sprite(go, "imgDot1", new Vector2(-0.22f, 0), pictures.Dot, 5).GetComponent<SpriteRenderer>();
        ui.imgDot2 = Sprite(go, "imgDot2", new Vector2(0.22f, 0), pictures.Dot, 5).GetComponent<SpriteRenderer>();
        // Paints both dots in the clear colour. It must follow the colours and dot references
        // above, since SetSubScore skips a missing dot.
        ui.SetSubScore(0, type);
        var label = SceneParts.Child(go, "Label", new Vector2(0, 0.34f)).AddComponent<WorldText>();
        label.text = "MISFIRES";
        label.fontSize = 0.2f;
        label.color = Color.Hex("#2B1A10");
        label.sortingOrder = 5;
        return ui;
    }

    /// <summary>The word sign on each side; the word is written on it for each player.</summary>
    static GameObject WordPanel(GameObject root, Art art, ShotDuetUICotroller ui)
    {
        var panel = SceneParts.Child(root, "NoticationPanel", Vector2.Zero);
        foreach (var (flip, p1) in new[] { (1f, true), (-1f, false) })
        {
            var sign = Sprite(panel, p1 ? "P1Sign" : "P2Sign", SignAt * flip, art.Pictures.Sign, 20);
            sign.transform.localEulerAngles = new Vector3(0, 0, p1 ? 0 : 180);
            // The word is a child of the sign, so it turns with it, and order 21 puts it just
            // above the sign's 20.
            var text = SceneParts.Child(sign, "Word", new Vector2(0, -0.02f)).AddComponent<WorldText>();
            text.fontSize = 0.62f;
            text.color = Color.Hex("#2B1A10");
            text.sortingOrder = 21;
            if (p1) ui.P1Text = text; else ui.P2Text = text;
        }
        // Hidden until ShowWord; ShowReady hides it again between exchanges.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds the notice that ShowReady activates. Order 22 draws it over the word signs, which
    /// share its position.
    /// </summary>
    static GameObject StartNotice(GameObject root, Art art)
    {
        var go = SceneParts.Child(root, "NoticationStart", Vector2.Zero);
        foreach (var (flip, p1) in new[] { (1f, true), (-1f, false) })
        {
            var sign = Sprite(go, p1 ? "P1Notice" : "P2Notice", SignAt * flip, art.Animations.Ready, 22);
            sign.transform.localEulerAngles = new Vector3(0, 0, p1 ? 0 : 180);
        }
        go.AddComponent<Animator>().runtimeAnimatorController = art.Animations.Notice;
        go.AddComponent<NotiStart>();
        go.SetActive(false);
        return go;
    }

    /// <summary>The popup of one player's lost exchange: the loser's end reads it lost, the rival's end won.</summary>
    static GameObject LosePopup(GameObject root, Art art, string name, Color loser, Color winner)
    {
        // The name picks the layout: for "P1Lose" the lost banner is at the bottom and the won
        // banner at the top; for "P2Lose" they swap. The caller must pass the colours in matching
        // order, loser first.
        bool p1Lost = name == "P1Lose";
        var go = SceneParts.Child(root, name, Vector2.Zero);
        var lost = QuickDrawArt.Banner(name + "Lost", "DRAW LOST", "Fire only on SHOOT!", loser.Shade(0.25f));
        var won = QuickDrawArt.Banner(name + "Won", "DRAW WON", "Steady hand, partner", winner.Shade(0.25f));
        Sprite(go, "Bottom", new Vector2(0, -1.7f), p1Lost ? lost : won, 40);
        var top = Sprite(go, "Top", new Vector2(0, 1.7f), p1Lost ? won : lost, 40);
        top.transform.localEulerAngles = new Vector3(0, 0, 180);
        // ShotDuelPopupLose looks up this Animator on its own object each time it is enabled and
        // restarts the "Show" state, so the two components must stay together.
        go.AddComponent<Animator>().runtimeAnimatorController = art.Animations.Popup;
        go.AddComponent<ShotDuelPopupLose>();
        go.SetActive(false);
        return go;
    }

    /// <summary>A fire button: the whole half takes the tap (and the action key); the button is drawn at the player's corner.</summary>
    static GameObject FireButton(Transform canvas, string name, int player, ShotDuelPlayer shooter, Picture button)
    {
        var area = SceneControls.TouchHalf(canvas, name, player, onDown: shooter.OnShoot);
        var image = UIFactory.Image(area.transform, "Button", Vector2.Zero, new Vector2(250, 190), new Vector2(230, 230), Color.white, button);
        // The picture ignores touches so that they reach the area beneath it, which does the
        // firing.
        image.raycastTarget = false;
        // Inactive until a word is shown, so no tap fires during the start notice.
        area.gameObject.SetActive(false);
        return area.gameObject;
    }

    /// <summary>
    /// The gun spawns this at the fire point and destroys it after one second, so the smoke's life
    /// of 0.7 seconds has to stay below that or the puff would be cut short.
    /// </summary>
    static Template MuzzleFlash(QuickDrawArt pictures, QuickDrawAnimations animations)
    {
        return new Template("MuzzleFlash", () =>
        {
            var go = new GameObject("MuzzleFlash");
            Sprite(go, "Flash", new Vector2(0, 0.25f), pictures.Flash, 30);
            var smoke = SceneParts.Child(go, "Smoke", new Vector2(0, 0.2f)).AddComponent<ParticleBurst>();
            smoke.count = 18;
            smoke.speed = 1.4f;
            smoke.life = 0.7f;
            smoke.startSize = 0.16f;
            smoke.endSize = 0.42f;
            smoke.startColor = Color.Hex("#FFF1D0").WithAlpha(0.8f);
            smoke.endColor = Color.Hex("#B8A58A").WithAlpha(0);
            smoke.spread = 360;
            smoke.drag = 3f;
            smoke.sortingOrder = 29;
            smoke.playOnAwake = true;
            go.AddComponent<Animator>().runtimeAnimatorController = animations.Flash;
            return go;
        });
    }

    /// <summary>
    /// Fixes the scale for the whole scene, so callers cannot mix pixel densities.
    /// </summary>
    static GameObject Sprite(GameObject parent, string name, Vector2 localPos, Picture picture, int order) =>
        SceneParts.Sprite(parent, name, localPos, picture, order, Ppu);
}
