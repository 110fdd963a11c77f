using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The bot's driver: it keeps to the blue tank's place (keeping its own facing), casts its fan of rays at the
/// arena's walls and cover (never at its own tank) and drives along the most sideways free line.
/// </summary>
public class TanksComMovement : TamoInput
{
    public LayerMask Layer;
    public TanksMovement? TanksMovement;
    public Transform? BlueTank;
    public Vector2 direction;
    public int botStage;
    public RaycastHit2D[] hits = new RaycastHit2D[5];

    public float RayLength => botStage * 3 + 2;

    public void SetBot(int botStage)
    {
        this.botStage = botStage;
        hits = new RaycastHit2D[RayFanSteering.RaysFor(botStage, hits.Length)];
    }

    protected override void Start()
    {
        base.Start();
        direction = transform.up.XY();
        if (TanksMovement != null) TanksMovement.InputJoystick = this;
        StartCoroutine(Press());
    }

    IEnumerator Press()
    {
        yield return new WaitForSeconds(2f);
        TanksMovement?.PointDown();
    }

    protected override void Update()
    {
        if (BlueTank != null) transform.position = BlueTank.position;
        var t = transform;
        direction = RayFanSteering.Steer(t.position.XY(), t.up.XY(), t.right.XY(), hits, RayLength, Layer, direction);
    }

    public override Vector3 GetValueJoystick() => new(direction.X, direction.Y, 0);
}
