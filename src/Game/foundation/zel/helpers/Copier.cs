/*
 * Walks the runtime type of the source by reflection and sets the member of the same name on the
 * target. Properties go first and fields after them, through one private method that the public
 * overloads share. Values are handed over as they are, so a reference-typed field ends up pointing
 * at the same object on both sides.
 */
using System.Reflection;

namespace Zel;

/// <summary>Copies public properties, then public fields, by name from one object to another.</summary>
public static class Copier
{
    public static void Copy<T>(T from, T to) where T : notnull => CopyMembers(from, to);

    public static void Copy<TFrom, TTo>(TFrom from, TTo to) where TFrom : notnull where TTo : notnull
    {
        CopyMembers(from, to);
        Debug.Log("Copy sucessful!");
    }

    public static void Copy(GameObject from, GameObject to)
    {
        CopyMembers(from, to);
        Debug.Log("Copy sucessful!");
    }

    static void CopyMembers(object from, object to)
    {
        var source = from.GetType();
        var target = to.GetType();
        foreach (var property in source.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Indexers are skipped because GetValue without index arguments would throw.
            if (!property.CanRead || property.GetIndexParameters().Length > 0) continue;
            if (property.IsDefined(typeof(ObsoleteAttribute), true)) continue;
            var destination = target.GetProperty(property.Name, BindingFlags.Public | BindingFlags.Instance);
            if (destination == null || !destination.CanWrite || destination.GetIndexParameters().Length > 0) continue;
            // A throwing getter or setter, or a value of the wrong type, costs only this property;
            // the loop goes on.
            try { destination.SetValue(to, property.GetValue(from)); }
            catch (Exception) { Debug.Log("property writing error: " + property.Name); }
        }
        foreach (var field in source.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            try
            {
                // Unlike a missing property, which is passed over silently, a missing field is
                // thrown so that the catch below logs it.
                var destination = target.GetField(field.Name, BindingFlags.Public | BindingFlags.Instance)
                    ?? throw new MissingFieldException(target.Name, field.Name);
                destination.SetValue(to, field.GetValue(from));
            }
            catch (Exception) { Debug.Log("field writting error: " + field.Name); }
        }
    }
}
