namespace QVR;

/// <summary>A bot of the arena games: it starts acting when the shell's countdown ends.</summary>
public abstract class TamoCom : MonoBehaviour
{
    public int botStage;

    public abstract void SetStart();
    public abstract void SetBot(int botStage);

    protected override void Start()
    {
        var manager = FindObjectOfType<QVRManager>();
        if (manager != null) manager.OnEndCountdown += SetStart;
    }
}
