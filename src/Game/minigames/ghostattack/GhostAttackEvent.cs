namespace QVR;

/// <summary>Holds the way back to the judge for the characters' models.</summary>
public class GhostAttackEvent : MonoBehaviour
{
    public GhostAttackGameManager? GhostAttackGameManager;
}
