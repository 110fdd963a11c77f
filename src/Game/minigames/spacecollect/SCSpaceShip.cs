using Engine.Physics2D;
using QVR;

/// <summary>A ship: it collects the stars it touches for its player and knocks what it bumps into.</summary>
public class SCSpaceShip : SCObject, ITriggerEnter2D
{
    public const string StarTag = "Ball";

    public bool IsPlayerRed;
    public SCController? Controller;
    public TrailRenderer? TrailRenderer;

    public void OnMove() { }

    public void OnStop() { }

    public override void RunWhenDestroy() { }

    public override void OnForceAnotherObject(Collision2D col) => Knock(col);

    public void OnTriggerEnter2D(Collider2D other)
    {
        var star = other.gameObject;
        // Both ships can reach one star in the same physics step; the first to be told takes it. Nothing is
        // collected before play has begun (the win score is not set until then).
        if (!star.CompareTag(StarTag) || !star.activeInHierarchy || Controller == null || !Controller.isStarted) return;
        AudioInGame.Instance?.Play("PickStar");
        Controller.UpdateScore(IsPlayerRed, 1);
        WynPoolingGameManager.Instance?.DestroyObject(star);
    }
}
