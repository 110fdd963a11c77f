using QVR;

/// <summary>A lose popup; its animation calls <see cref="SetLoseDisable"/> at its end to open the next exchange.</summary>
public class ShotDuelPopupLose : MonoBehaviour
{
    public const string ShowState = "Show";

    protected override void OnEnable() => GetComponent<Animator>()?.Play(ShowState, 0, 0);

    public void SetLoseDisable()
    {
        gameObject.SetActive(false);
        var manager = ShotDuelGameManager.Instance;
        if (manager != null && manager.Kit.Ended) return;
        FindObjectOfType<ShotDuelSystem>()?.Setstart();
    }
}
