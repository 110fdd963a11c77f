using QVR;

/// <summary>The bot flying the blue ship: from the countdown's end it pushes toward the current star, harder the farther it is.</summary>
public class SCCom : TamoCom
{
    public SCSpaceShip? SpaceShip;
    public GameObject? Star;
    public bool IsStart;

    public override void SetStart() => IsStart = true;

    /// <summary>Easy, normal and hard fly the ship at a half, once and one and a half times its speed.</summary>
    public override void SetBot(int botStage)
    {
        if (SpaceShip != null) SpaceShip.Speed *= 0.5f * (botStage + 1);
    }

    protected override void FixedUpdate()
    {
        if (!IsStart || SpaceShip == null || Star == null || !Star.activeInHierarchy) return;
        SpaceShip.Move(Star.transform.position - SpaceShip.transform.position);
    }
}
