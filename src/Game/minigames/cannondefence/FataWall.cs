namespace QVR;

/// <summary>A side's wall: each attack cracks the next piece, until every piece shows damage.</summary>
public class FataWall : MonoBehaviour
{
    public bool isRedPlayer;
    public Picture[] sprites_Wall = [];
    public SpriteRenderer[] Walls = [];
    public int index;

    protected override void Start() => index = 0;

    public void Attacked(bool isRedPlayer)
    {
        if (index >= Walls.Length || sprites_Wall.Length == 0) return;
        Walls[index].picture = sprites_Wall[Random.Range(0, sprites_Wall.Length)];
        index++;
    }
}
