using System.Collections;

namespace QVR;

/// <summary>The penalty show of a zone: fruit splashed over its wall and a burst of juice, for one second.</summary>
public class DiscoPunish : MonoBehaviour
{
    public const float ShowTime = 1f;

    public bool isRedPlayer;
    public Picture[] sprites_Fruits = [];
    public GameObject[] Walls = [];
    /// <summary>A splash is showing; further penalties still cost points but do not restart it.</summary>
    public bool isPunish;
    public ParticleBurst? particle;

    public void Attacked(bool isRedPlayer)
    {
        if (isPunish) return;
        isPunish = true;
        if (particle != null && Walls.Length > 0)
        {
            particle.transform.position = Walls[0].transform.position;
            particle.Play();
        }
        foreach (var wall in Walls)
        {
            wall.transform.localEulerAngles = new Vector3(0, 0, Random.Range(0, 360));
            wall.SetActive(true);
            var r = wall.GetComponent<SpriteRenderer>();
            if (r != null && sprites_Fruits.Length > 0) r.picture = sprites_Fruits[Random.Range(0, sprites_Fruits.Length)];
            StartCoroutine(offSprites());
        }
    }

    public IEnumerator offSprites()
    {
        yield return new WaitForSeconds(ShowTime);
        if (Walls.Length > 0) Walls[0].SetActive(false);
        isPunish = false;
    }
}
