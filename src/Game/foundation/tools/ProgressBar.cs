using Brandle.Extension;

namespace UI.Utils;

/// <summary>A fill image and a percentage label that run together from one share to another.</summary>
public class ProgressBar : MonoBehaviour
{
    public Image? filler;
    public Text? textPercent;

    /// <summary>
    /// Fills from <paramref name="from"/> to <paramref name="to"/> (shares of 1) over <paramref name="duration"/>
    /// while the label counts the whole percentages with <paramref name="extend"/> after them;
    /// <paramref name="callback"/> runs when the count is done.
    /// </summary>
    public void DoProgress(float from, float to, float duration, string extend, Action? callback = null)
    {
        if (filler != null)
        {
            filler.fillAmount = from;
            filler.DOFillAmount(to, duration);
        }
        if (textPercent == null)
        {
            DOVirtual.DelayedCall(duration, () => callback?.Invoke(), ignoreTimeScale: false);
            return;
        }
        textPercent.DOTextInt(Percent(from), Percent(to), duration, extend).OnComplete(() => callback?.Invoke());
    }

    // A share such as 0.43 is a little off in binary; round away that dust before taking the ceiling so it counts to 43.
    static int Percent(float share) => (int)Math.Ceiling(Math.Round(share * 100.0, 3));
}
