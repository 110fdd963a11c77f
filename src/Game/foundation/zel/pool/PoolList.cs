namespace Zel;

/// <summary>The pools of the "Pool" asset, by key.</summary>
public enum PoolList
{
    FloatingEgg = 0,
    DragonBullet = 1,
    DragonImpact = 2,
    DameDisplayer = 3,
    DameNumber = 4,
}
