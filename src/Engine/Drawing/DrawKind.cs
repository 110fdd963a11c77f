namespace Engine;

/// <summary>What one recorded draw command is.</summary>
public enum DrawKind : byte
{
    /// <summary>Fills the whole canvas with <see cref="DrawCommand.Paint"/>'s fill colour.</summary>
    ClearScreen,
    Circle,
    Ellipse,
    Ring,
    Arc,
    RoundedRect,
    Polygon,
    Capsule,
    Line,
    Polyline,
    Star,
    Text,
    PushClip,
    PopClip,
    Begin3D,
    Mesh3D,
    End3D,
}
