using System.Collections;

namespace QVR;

/// <summary>The bot's gunner: it aims the blue turret straight at the red tank and holds the trigger from 2 s on.</summary>
public class TankComShot : TamoInput
{
    public GameObject? Target;
    public GameObject? Com;
    public TanksShot? TanksShot;
    public int botStage;
    public Vector2 direction;

    public void SetBot(int botStage) => this.botStage = botStage;

    protected override void Start()
    {
        base.Start();
        if (TanksShot != null) TanksShot.InputJoystick = this;
        StartCoroutine(Hold());
    }

    IEnumerator Hold()
    {
        yield return new WaitForSeconds(2f);
        TanksShot?.PointDown();
    }

    public override Vector3 GetValueJoystick()
    {
        if (Target == null || Com == null) return Vector3.Zero;
        var d = Target.transform.position - Com.transform.position;
        direction = d.XY();
        return new Vector3(d.X, d.Y, 0);
    }
}
