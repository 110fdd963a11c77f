using Engine.Physics2D;

namespace QVR;

/// <summary>The puck: served from a fixed spot in front of one goal, clacking on every hit.</summary>
public class Puck : MonoBehaviour, ICollisionEnter2D
{
    public Vector3 positionRed;
    public Vector3 positinBlue;
    public string[] nameAudioClip = [];

    Rigidbody2D? _rig;

    protected override void Awake()
    {
        positionRed = new Vector3(0, -4, 0);
        positinBlue = new Vector3(0, 4, 0);
        _rig = GetComponent<Rigidbody2D>();
    }

    public void SetPosition(GamePlayer player)
    {
        transform.localPosition = player == GamePlayer.P1 ? positionRed : positinBlue;
        if (_rig) _rig!.velocity = Vector2.Zero;
        // A served puck leaves no streak back to where it lay.
        GetComponentInChildren<TrailRenderer>()?.Clear();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        int n = nameAudioClip.Length;
        if (n == 0) return;
        // The last name of the list is kept out of the draw.
        AudioInGame.Instance?.Play(nameAudioClip[Random.Range(0, n - 1)]);
    }
}
