/// <summary>
/// Names the four kinds of object that SpaceCollectTemplate assigns while building.
/// </summary>
public enum EnumSCObject
{
    SpaceShip = 0,
    Star = 1,
    Rock = 2,
    BlackHole = 3,
}
