namespace Engine;

public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,
    /// <summary>Loops go forward and back in turn.</summary>
    Yoyo,
    /// <summary>Each loop carries on from where the last one ended.</summary>
    Incremental,
}

/// <summary>How a rotation tween turns to its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way on each axis, never beyond a half turn.</summary>
    Fast,
    /// <summary>Exactly the angles given, so 360 is a whole turn.</summary>
    FastBeyond360,
}
