namespace Engine.Physics2D;

public enum RigidbodyType2D { Dynamic, Kinematic, Static }

/// <summary>How <see cref="Rigidbody2D.AddForce"/> applies: Force is a push lasting one fixed step, Impulse applies at once.</summary>
public enum ForceMode2D { Force, Impulse }

/// <summary>Continuous keeps fast bodies from passing through other moving bodies in one step.</summary>
public enum CollisionDetectionMode2D { Discrete, Continuous }

[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeRotation = 4,
    FreezeAll = FreezePosition | FreezeRotation,
}

public enum CapsuleDirection2D { Vertical, Horizontal }

/// <summary>Whether a body may fall asleep when it rests, and how it starts.</summary>
public enum RigidbodySleepMode2D { NeverSleep, StartAwake, StartAsleep }
