using Engine.Physics2D;

/// <summary>A black hole drifting through the field: heavy enough to shove a ship out of its way.</summary>
public class SCBlackHole : SCObject
{
    public override void RunWhenDestroy() { }

    public override void OnForceAnotherObject(Collision2D col) { }
}
