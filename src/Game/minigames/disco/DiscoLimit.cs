using Engine.Physics2D;

namespace QVR;

/// <summary>Behind a zone: a piece that slides in costs the zone's owner 1 point, once, and glides on.</summary>
public class DiscoLimit : MonoBehaviour, ITriggerEnter2D
{
    public DiscoPlayer? discoPlayer;
    /// <summary>The bot that plays the same zone against a single player, punished in its place then.</summary>
    public DiscoBot? discoBot;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(DiscoPlayer.PieceTag)) return;
        if (discoBot != null && discoBot.enabled) discoBot.CheckLiMit();
        else discoPlayer?.CheckLiMit();
    }
}
