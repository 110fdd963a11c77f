namespace Engine;

/// <summary>
/// A service of the world that takes part in the frame (physics, tweens, rendering). Every hook is optional.
/// </summary>
public interface IWorldSystem
{
    /// <summary>Lower runs first within each phase.</summary>
    int Order => 0;

    /// <summary>One fixed step, after the components' FixedUpdate (physics steps and reports contacts here).</summary>
    void FixedStep(float dt) { }

    /// <summary>After Update and the routines, before LateUpdate (tweens advance here).</summary>
    void Update(float dt, float unscaledDt) { }

    /// <summary>After LateUpdate.</summary>
    void LateUpdate() { }

    /// <summary>Records this system's drawing for the frame.</summary>
    void Draw(DrawList list) { }

    /// <summary>An object was destroyed (systems drop what belongs to it).</summary>
    void OnObjectDestroyed(GameObject go) { }
}
