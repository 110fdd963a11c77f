using Engine.Physics2D;
using QVR;

/// <summary>A star worth one point to the ship that touches it.</summary>
public class SCStar : SCObject
{
    public Action? OnSpawnNewStar;

    protected override void OnEnable() => AudioInGame.Instance?.Play("InitStar");

    public override void RunWhenDestroy() => OnSpawnNewStar?.Invoke();

    public override void OnForceAnotherObject(Collision2D col) { }
}
