/// <summary>Start-up hook for a social SDK. Its two callbacks are what the SDK would call; nothing registers them.</summary>
public class InitSocial : MonoBehaviour
{
    protected override void Start() { }

    internal void OnInitComplete() { }

    internal void OnHideUnity(bool isGameShown) => Debug.LogError(nameof(OnHideUnity));
}
