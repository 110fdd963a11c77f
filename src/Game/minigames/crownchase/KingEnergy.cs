namespace QVR;

/// <summary>An energy pick-up comes back to its spot a while after it was taken.</summary>
public class KingEnergy : MonoBehaviour
{
    public GameObject? Pickup;
    public float RespawnTime = 8f;

    float _goneAt = -1;

    protected override void Update()
    {
        if (Pickup == null) return;
        if (Pickup.activeSelf) { _goneAt = -1; return; }
        if (_goneAt < 0) _goneAt = Time.time;
        else if (Time.time - _goneAt >= RespawnTime) Pickup.SetActive(true);
    }
}
