namespace QVR;

/// <summary>Foam streaks drifting left with the current, coming back in at the right edge.</summary>
public class PiranhaFlow : MonoBehaviour
{
    public List<Transform> Streaks = new();
    public float Speed = 2.4f;
    public float Left = -11f, Right = 11f;

    protected override void Update()
    {
        foreach (var s in Streaks)
        {
            var p = s.localPosition;
            p.X -= Speed * Time.deltaTime * (0.8f + 0.05f * (s.GetSiblingIndex() % 5));
            if (p.X < Left) p.X = Right;
            s.localPosition = p;
        }
    }
}
