using Engine.Physics2D;

/// <summary>A rock drifting through the field; it knocks whatever it meets.</summary>
public class SCRock : SCObject
{
    public override void RunWhenDestroy() { }

    public override void OnForceAnotherObject(Collision2D col) => Knock(col);
}
