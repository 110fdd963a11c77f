using Engine.Physics3D;

namespace QVR;

/// <summary>A body segment: it stays in its snake's list for good and never goes back to the object pool by itself.</summary>
public class SnakeObject : TamoObject
{
    protected override void Start() { }

    public override void StartSetup() { }

    public override void RunWhenDestroy() { }

    public override void OnForceAnotherObject(Collision col) { }
}
