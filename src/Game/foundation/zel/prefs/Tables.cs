/*
 * Closes KeyValuePair over concrete value types without adding members, so key handling, defaults
 * and the repair after loading all come from that base class.
 */
namespace Zel.PrefsType;

// One named table type per value type of the settings store.
public class ObjectPrefs : KeyValuePair<object?> { }
public class UshortPrefs : KeyValuePair<ushort> { }
public class ShortPrefs : KeyValuePair<short> { }
public class IntPrefs : KeyValuePair<int> { }
public class FloatPrefs : KeyValuePair<float> { }
public class BoolPrefs : KeyValuePair<bool> { }
public class StringPrefs : KeyValuePair<string?> { }
public class QuaternionPrefs : KeyValuePair<Quaternion> { }
public class Vector2Prefs : KeyValuePair<Vector2> { }
public class Vector3Prefs : KeyValuePair<Vector3> { }
/// <summary>
/// Stores object? just as ObjectPrefs does, but is a distinct type, so the two tables cannot be
/// assigned to each other.
/// </summary>
public class SpritePrefs : KeyValuePair<object?> { }
public class ColorPrefs : KeyValuePair<Color> { }
public class Color32Prefs : KeyValuePair<Color32> { }
public class MaterialPrefs : KeyValuePair<object?> { }
