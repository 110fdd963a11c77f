namespace QVR;

/// <summary>The footballer's run: while it is played the two feet swing back and forth under the body.</summary>
public class KingRunAnimation : MonoBehaviour
{
    public Transform? LeftFoot, RightFoot;
    public float Stride = 0.38f;
    public float Apart = 0.4f;

    float _until, _phase;

    public void Play(string name) => _until = Time.time + 0.15f;

    protected override void Update()
    {
        bool running = Time.time < _until;
        if (running) _phase += Time.deltaTime * 14f;
        float s = running ? MathF.Sin(_phase) * Stride : 0;
        if (LeftFoot != null) LeftFoot.localPosition = new Vector3(-Apart, s, 0);
        if (RightFoot != null) RightFoot.localPosition = new Vector3(Apart, -s, 0);
    }
}
