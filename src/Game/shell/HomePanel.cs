/*
 * Builds the list of mode cards and reacts to the UI hub. Awake ties the panel to the hub's
 * actions, OnEnable puts the game state back to HOME, and Start wires the buttons and builds the
 * cards from the mode catalogue, which must be filled by then. Tapping a card stores the mode in
 * the core manager and opens the rival choice; tapping an unlock button goes through GoldManager
 * and ModeUnlock and then updates that card in place.
 */
using System.Collections;
using System.Globalization;

namespace QVR;

/// <summary>
/// The main page: a scroll list with one card per active mode, both players' lifetime wins, the gold balance,
/// the settings and tournament buttons. A card chooses its mode; a locked card's unlock button buys it.
/// </summary>
public class HomePanel : MonoBehaviour
{
    /// <summary>The card template; its copies go into the scroll list's content.</summary>
    public Template? ModeItem;
    public Text? mainScoreP1;
    public Text? mainScoreP2;
    public Button? settingsBtn;
    public Button? PlayTournamentBtn;
    public ScrollRect? scrollRect;
    public GameObject? GoldNoti;
    public bool IsHasBottomBanner;
    public Transform? BottomBannerTransform;
    /// <summary>
    /// Brought to the front in array order just before the banner, so later entries are drawn over
    /// earlier ones.
    /// </summary>
    public Transform[] TransSiblingOfBottomBanner = [];

    protected override void Awake()
    {
        var hub = UIManagerQVR.Instance;
        // Subscribed here and not in OnEnable, because the panel is inactive when OpenHome has to
        // bring it back.
        hub.OpenHome += () => gameObject.SetActive(true);
        hub.OnStartModeGame += () => gameObject.SetActive(false);
        hub.SetMainScore += SetMainScore;
        // Time scale and gravity are global, so values left by earlier play would otherwise carry
        // over to this page and the next game.
        Time.timeScale = 1;
        Engine.Physics3D.Physics.gravity = new Vector3(0, -9.81f, 0);
    }

    protected override void OnEnable() => QVRManager.Instance.gameState = GameState.HOME;

    protected override void Start()
    {
        settingsBtn?.onClick.AddListener(() => UIManagerQVR.Instance.OpenSettings?.Invoke());
        PlayTournamentBtn?.onClick.AddListener(() =>
        {
            ShellSounds.Button();
            UIManagerQVR.Instance.OpenTournament?.Invoke();
            // Set after the open action has run, so that action's handlers still see the earlier
            // value.
            QVRManager.Instance.isPlayTournament = true;
        });
        InitializedModeItem();
    }

    /// <summary>The cards, built once: later changes (an unlock) touch only the card concerned.</summary>
    public void InitializedModeItem()
    {
        // Without a card template or list content, the method logs an error and returns before the
        // banner step too.
        var content = scrollRect != null ? scrollRect.content : null;
        if (ModeItem == null || content == null)
        {
            Debug.LogError("The home panel has no card template or list: no mode is listed.");
            return;
        }
        foreach (var mode in ModeGameSheet.GetDictionary().Values)
        {
            if (!mode.isActive) continue;
            var card = Instantiate(ModeItem, content);
            card.name = mode.idPrefab.ToString(CultureInfo.InvariantCulture) + mode.name;
            var item = card.GetComponent<ModeItem>();
            if (item == null) continue;
            // The loop variable is new on each pass, so each handler keeps its own mode.
            card.GetComponent<Button>()?.onClick.AddListener(() => OnClick_ModeItem_Btn(mode));
            // A sprite that is not a Picture becomes null here and leaves the card without a
            // picture, with no exception.
            if (item.ImageGame != null) item.ImageGame.picture = mode.sprite as Picture;
            if (item.Backdrop != null) item.Backdrop.color = mode.color;
            if (item.TextGame != null) item.TextGame.text = mode.name.ToUpperInvariant();
            item.New?.SetActive(mode.isNew);
            item.Vip?.SetActive(mode.vip);

            var look = ModeUnlock.LookOf(mode);
            // The badge is the reward text's direct parent, so hiding it takes the text and its
            // frame away together; moving the text deeper in the template would hide the wrong
            // object.
            var rewardBadge = item.GoldRewardText != null ? item.GoldRewardText.transform.parent?.gameObject : null;
            if (!look.Locked)
            {
                item.UnlockBtn?.gameObject.SetActive(false);
                if (look.ShowReward && item.GoldRewardText != null) item.GoldRewardText.text = look.RewardText;
                else rewardBadge?.SetActive(false);
            }
            else
            {
                // A locked card shows its price instead of its reward; UnlockOnClick fills in the
                // reward text and brings the badge back after purchase.
                rewardBadge?.SetActive(false);
                if (item.UnlockBtn != null)
                {
                    var unlock = item.UnlockBtn;
                    unlock.gameObject.SetActive(true);
                    unlock.onClick.AddListener(() => UnlockOnClick(mode, unlock, item.GoldRewardText));
                }
                if (item.GoldUnlockText != null) item.GoldUnlockText.text = look.UnlockText;
            }
            // Activated last, once its texts, badges and listeners are in place; a card without a
            // ModeItem is skipped before this point.
            card.SetActive(true);
        }
        if (IsHasBottomBanner) SetBottomBanner();
    }

    public void OnClick_ModeItem_Btn(ModeGameSheet mode)
    {
        ShellSounds.Button();
        Debug.Log("OnClick_" + gameObject.name + " Key_" + mode);
        // Must be set before OpenChooseRival runs, so that its handlers find the chosen mode.
        QVRManager.Instance.currentMode = mode;
        UIManagerQVR.Instance.OpenChooseRival?.Invoke();
    }

    /// <summary>Buys the mode when the balance reaches its price; otherwise shows the not-enough-gold notice.</summary>
    public void UnlockOnClick(ModeGameSheet mode, Button unlockBtn, Text? rewardText)
    {
        var gold = GoldManager.Instance;
        if (gold == null)
        {
            Debug.LogError("No gold manager: the mode \"" + mode.name + "\" stays locked.");
            return;
        }
        // MinusGold has no lower bound, so this test is what keeps the balance from going
        // negative. The price itself is enough: with a price of 500, a balance of 500 buys and
        // leaves 0, while 499 only brings up the notice.
        if (gold.CurrentGold() >= mode.GoldUnlock)
        {
            gold.MinusGold(mode.GoldUnlock);
            ModeUnlock.Record(mode);
            if (rewardText != null)
            {
                // Written now because a locked card was built without its reward text.
                rewardText.text = ModeUnlock.RewardText(mode);
                rewardText.transform.parent?.gameObject.SetActive(true);
            }
            unlockBtn.gameObject.SetActive(false);
        }
        else
        {
            GoldNoti?.SetActive(true);
        }
    }

    public void SetMainScore(GamePlayer player, int score)
    {
        // Other player values select no text and are ignored.
        var text = player switch { GamePlayer.P1 => mainScoreP1, GamePlayer.P2 => mainScoreP2, _ => null };
        if (text != null) text.text = score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Draws the bottom banner over everything listed under it.</summary>
    public void SetBottomBanner()
    {
        foreach (var t in TransSiblingOfBottomBanner) t.SetAsLastSibling();
        // Moved last, since later siblings are drawn on top.
        BottomBannerTransform?.SetAsLastSibling();
    }

    /// <summary>
    /// Needs the panel to be active, as a coroutine cannot start on an inactive object.
    /// </summary>
    public void BackToTopScrollRectEase() => StartCoroutine(BackToTop());

    IEnumerator BackToTop()
    {
        // A normalized position of 1 is the top. Each frame adds 0.05, so from 0.5 the scroll
        // takes about ten frames, and its speed follows the frame rate.
        while (scrollRect != null && scrollRect.verticalNormalizedPosition < 1)
        {
            yield return new WaitForEndOfFrame();
            scrollRect.verticalNormalizedPosition += 0.05f;
        }
    }
}

/// <summary>One mode card: picture, title, badges, reward text and the unlock button of a locked card.</summary>
public class ModeItem : MonoBehaviour
{
    /// <summary>
    /// Must sit directly under its badge, because the home panel shows and hides the parent of this
    /// text.
    /// </summary>
    public Text? GoldRewardText;
    public Button? UnlockBtn;
    public Text? GoldUnlockText;
    public Image? ImageGame;
    public Text? TextGame;
    public GameObject? Vip;
    public GameObject? New;
    /// <summary>The window behind the picture, in the mode's colour.</summary>
    public Image? Backdrop;
}
