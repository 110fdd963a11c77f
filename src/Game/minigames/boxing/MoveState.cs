namespace QVR.Boxing;

/// <summary>Where a fist is: at rest, punching forward, or coming back.</summary>
public enum MoveState { NONE = 0, FORWARD = 1, BACKWARD = 2 }

/// <summary>Raised with the boxer who was knocked out.</summary>
public sealed class OnDieEvent
{
    event Action<GamePlayer>? Listeners;
    public void AddListener(Action<GamePlayer> a) => Listeners += a;
    public void RemoveListener(Action<GamePlayer> a) => Listeners -= a;
    public void Invoke(GamePlayer p) => Listeners?.Invoke(p);
}

/// <summary>Raised with true when a fist goes out and false when it is back at rest.</summary>
public sealed class MovementStateEvent
{
    event Action<bool>? Listeners;
    public void AddListener(Action<bool> a) => Listeners += a;
    public void Invoke(bool moving) => Listeners?.Invoke(moving);
}
