namespace Engine;

/// <summary>
/// Built-in 3D shapes, one unit in size at scale 1: a cube of side 1, a sphere of diameter 1, a cylinder and a
/// capsule of diameter 1 and height 2 along y, a plane of 10 × 10 and a quad of 1 × 1 facing -z.
/// </summary>
public enum PrimitiveKind : byte { Cube, Sphere, Cylinder, Capsule, Plane, Quad, Custom }
