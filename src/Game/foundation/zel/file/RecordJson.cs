/*
 * Turns a record into JSON text and lays JSON text back over a record, both driven by one member
 * table. Members builds that table by reflection and caches it per type, and Carried decides which
 * field types may enter it. Writing runs from ToJson through WriteObject and WriteValue, reading
 * from Overwrite through Populate and ReadValue, each pair calling itself again for nested
 * records. A newly supported type therefore needs a place in the writer, the reader and Carried
 * together.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Zel;

/// <summary>
/// The save files' JSON: one object of the record's public fields in declaration order (base class
/// first), nested records as objects, lists and arrays as arrays. Members that the file lacks keep
/// the record's defaults. Engine references and untyped objects are not carried.
/// Numbers are always written and read in the invariant form.
/// </summary>
internal static class RecordJson
{
    const int MaxDepth = 64;
    /// <summary>
    /// The file store calls in from worker threads, so the cache has to be a concurrent one.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Member[]> MemberCache = new();

    /// <summary>
    /// Get and Set work on boxed objects, so a field and a property look alike to the code that
    /// reads and writes them.
    /// </summary>
    sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
    static readonly JsonDocumentOptions ReadOptions = new() { MaxDepth = MaxDepth };

    public static string ToJson(object record)
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, since disposing flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { MaxDepth = MaxDepth }))
            WriteObject(writer, record, 0);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Lays the JSON object over the record's fields.</summary>
    public static void Overwrite(string json, object record)
    {
        using var doc = JsonDocument.Parse(json, ReadOptions);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("The JSON text is not an object.");
        Populate(doc.RootElement, record);
    }

    static void WriteObject(Utf8JsonWriter writer, object record, int depth)
    {
        // Depth grows by one for each enclosing object or list, so a record that refers back to
        // itself ends in an exception instead of exhausting the stack.
        if (depth > MaxDepth) throw new InvalidOperationException("The record nests too deeply to be saved.");
        writer.WriteStartObject();
        foreach (var member in Members(record.GetType()))
        {
            writer.WritePropertyName(member.Name);
            WriteValue(writer, member.Get(record), depth + 1);
        }
        writer.WriteEndObject();
    }

    static void WriteValue(Utf8JsonWriter writer, object? value, int depth)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case bool b: writer.WriteBooleanValue(b); break;
            case string s: writer.WriteStringValue(s); break;
            // Enums are saved by number: renaming a member keeps old saves valid, renumbering
            // changes their meaning.
            case Enum e: writer.WriteNumberValue(Convert.ToInt64(e, CultureInfo.InvariantCulture)); break;
            case float f when float.IsFinite(f): writer.WriteNumberValue(f); break;
            // JSON has no number for NaN or the infinities, so they are written as texts, which
            // NonFinite reads back.
            case float f: writer.WriteStringValue(f.ToString(CultureInfo.InvariantCulture)); break;
            case double d when double.IsFinite(d): writer.WriteNumberValue(d); break;
            case double d: writer.WriteStringValue(d.ToString(CultureInfo.InvariantCulture)); break;
            // This needs its own case because a ulong above long.MaxValue would overflow in the
            // conversion below.
            case ulong u: writer.WriteNumberValue(u); break;
            case byte or sbyte or short or ushort or int or uint or long:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case IList list:
                writer.WriteStartArray();
                foreach (var item in list) WriteValue(writer, item, depth + 1);
                writer.WriteEndArray();
                break;
            default: WriteObject(writer, value, depth); break;
        }
    }

    static void Populate(JsonElement element, object record)
    {
        // Names match by exact case, and properties the record does not know are ignored. A bad
        // value throws with the earlier members already set, so a caller must discard the record
        // on failure, as File.TryRead does.
        foreach (var member in Members(record.GetType()))
            if (element.TryGetProperty(member.Name, out var value))
                member.Set(record, ReadValue(value, member.Type, member.Get(record)));
        // Nested records are populated inside the loop above, so their hooks run before the outer
        // record's.
        if (record is IAfterLoad loaded) loaded.OnAfterLoad();
    }

    static object? ReadValue(JsonElement e, Type type, object? existing)
    {
        if (e.ValueKind == JsonValueKind.Null)
        {
            if (type.IsValueType) throw new FormatException($"null is not a {type.Name}.");
            // A text may be null; a list or nested record written as null keeps the one the record made.
            return type == typeof(string) ? null : existing;
        }
        if (type == typeof(string))
            return e.ValueKind == JsonValueKind.String ? e.GetString() : throw new FormatException("Expected a text.");
        if (type == typeof(bool)) return e.GetBoolean();
        // No check is made that the number names a member of the enum; an undefined one is kept.
        if (type.IsEnum) return Enum.ToObject(type, e.GetInt64());
        if (type == typeof(float)) return e.ValueKind == JsonValueKind.String ? NonFinite<float>(e) : e.GetSingle();
        if (type == typeof(double)) return e.ValueKind == JsonValueKind.String ? NonFinite<double>(e) : e.GetDouble();
        // The integer getters throw on a fraction or an out-of-range number rather than cutting
        // it: 300 for a byte field is refused.
        if (type == typeof(int)) return e.GetInt32();
        if (type == typeof(uint)) return e.GetUInt32();
        if (type == typeof(short)) return e.GetInt16();
        if (type == typeof(ushort)) return e.GetUInt16();
        if (type == typeof(byte)) return e.GetByte();
        if (type == typeof(sbyte)) return e.GetSByte();
        if (type == typeof(long)) return e.GetInt64();
        if (type == typeof(ulong)) return e.GetUInt64();
        if (ElementType(type) is { } item) return ReadList(e, type, item);
        if (e.ValueKind != JsonValueKind.Object) throw new FormatException($"Expected an object for {type.Name}.");
        // Reusing the existing object lets members absent from the file keep its defaults. For a
        // struct this is a boxed copy, which the caller's Set stores back. List items arrive with
        // no existing value and start from their parameterless constructor.
        var target = existing ?? Activator.CreateInstance(type)!;
        Populate(e, target);
        return target;
    }

    static object ReadList(JsonElement e, Type type, Type item)
    {
        if (e.ValueKind != JsonValueKind.Array) throw new FormatException($"Expected an array for {type.Name}.");
        // A list is replaced, not merged: a default of 1, 2 with 3 in the file gives just 3.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item))!;
        foreach (var element in e.EnumerateArray()) list.Add(ReadValue(element, item, null));
        if (!type.IsArray) return list;
        var array = System.Array.CreateInstance(item, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    static T NonFinite<T>(JsonElement e) where T : IFloatingPoint<T>
    {
        var text = e.GetString();
        // Only these exact spellings pass; an ordinary number written as text, such as "1.5", is
        // refused.
        if (text is "NaN" or "Infinity" or "-Infinity") return T.Parse(text, CultureInfo.InvariantCulture);
        throw new FormatException($"\"{text}\" is not a number.");
    }

    /// <summary>
    /// Only one-dimensional arrays and List itself count, not classes derived from it, because
    /// ReadList can build nothing else.
    /// </summary>
    static Type? ElementType(Type type)
    {
        if (type.IsArray && type.GetArrayRank() == 1) return type.GetElementType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return type.GetGenericArguments()[0];
        return null;
    }

    internal static bool Carried(Type type)
    {
        if (type.IsPrimitive || type == typeof(string) || type.IsEnum)
            return type != typeof(char) && type != typeof(IntPtr) && type != typeof(UIntPtr);
        // A list is carried only if its items are, checked through every level of nesting.
        if (ElementType(type) is { } item) return Carried(item);
        if (type == typeof(object) || type.IsInterface || type.IsAbstract || type.IsPointer) return false;
        if (typeof(System.Delegate).IsAssignableFrom(type) || typeof(EngineObject).IsAssignableFrom(type)) return false;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Nullable<>)) return false;
        // Reading may have to create the object, which takes a public parameterless constructor; a
        // value type can be created without one.
        return type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null;
    }

    static Member[] Members(Type type) => MemberCache.GetOrAdd(type, static t =>
    {
        var fields = Fields(t);
        // Value records such as the engine's colours keep their channels in properties.
        if (fields.Length == 0 && t.IsValueType) return Properties(t);
        return fields.Select(f => new Member(MemberName(f), f.FieldType, f.GetValue, f.SetValue)).ToArray();
    });

    static FieldInfo[] Fields(Type t)
    {
        var chain = new List<Type>();
        for (var c = t; c != null && c != typeof(object) && c != typeof(ValueType); c = c.BaseType)
        {
            // An asset's engine-side state is not part of its data.
            if (c.Assembly == typeof(EngineObject).Assembly && typeof(EngineObject).IsAssignableFrom(t)) break;
            // The walk climbs from the derived class, so inserting at the front puts the base
            // class first.
            chain.Insert(0, c);
        }
        // Reflection promises no field order, so each class is sorted by metadata token, which
        // follows declaration. Sorting inside each class keeps base fields ahead: a base with a,
        // and a derived class with b and c, gives a, b, c.
        return chain
            .SelectMany(c => c.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .OrderBy(f => f.MetadataToken))
            .Where(f => !f.IsInitOnly && !f.IsDefined(typeof(NonSerializedAttribute)) && Carried(f.FieldType))
            .ToArray();
    }

    /// <summary>
    /// A property needs a getter and a public setter, since a value that could be written but not
    /// restored would be lost on loading.
    /// </summary>
    static Member[] Properties(Type t) => t.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(p => p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0 && p.SetMethod!.IsPublic
            && Carried(p.PropertyType))
        .OrderBy(p => p.MetadataToken)
        .Select(p => new Member(p.Name, p.PropertyType, p.GetValue, p.SetValue))
        .ToArray();

    // System.Numerics vectors are written with the lower-case member names of the save format.
    static string MemberName(FieldInfo field) =>
        field.DeclaringType?.Namespace == "System.Numerics" ? field.Name.ToLowerInvariant() : field.Name;
}
