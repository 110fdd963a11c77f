using System.Collections;

namespace TSDK.Ads;

/// <summary>The game's own full-screen ad card: shown for 2 s of real time, or until its close button.</summary>
public class HouseAdCard : MonoBehaviour
{
    public const float ShowSeconds = 2f;

    private Action<bool>? _hidden;
    private bool _closed;

    /// <summary>Draws the card's face under the given object; the shell sets it. Without one the card is invisible.</summary>
    public static Action<HouseAdCard, bool>? Look;

    /// <summary>The share of the showing time left, 1 down to 0, for the face's timer.</summary>
    public float Remaining { get; private set; } = 1;

    /// <summary>Shows a card; <paramref name="hidden"/> hears whether it stayed the full time.</summary>
    public static HouseAdCard Show(bool rewarded, Action<bool> hidden)
    {
        var go = new GameObject("[HouseAd]");
        var card = go.AddComponent<HouseAdCard>();
        card._hidden = hidden;
        Look?.Invoke(card, rewarded);
        card.StartCoroutine(card.Run());
        return card;
    }

    public void Close() => _closed = true;

    private IEnumerator Run()
    {
        float end = Time.realtimeSinceStartup + ShowSeconds;
        while (!_closed && Time.realtimeSinceStartup < end)
        {
            Remaining = Mathf.Clamp01((end - Time.realtimeSinceStartup) / ShowSeconds);
            yield return null;
        }
        bool watched = !_closed;
        Destroy(gameObject);
        _hidden?.Invoke(watched);
    }
}
