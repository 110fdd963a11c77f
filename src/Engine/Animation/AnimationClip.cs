namespace Engine;

/// <summary>What a keyframe track of a clip drives on its object.</summary>
public enum AnimatedProperty
{
    LocalPosition, LocalScale, LocalEuler,
    /// <summary>The colour of the object's image, text or sprite.</summary>
    Color,
    /// <summary>The alpha of the object's image, text, sprite or canvas group.</summary>
    Alpha,
    /// <summary>The picture of the object's image or sprite (held until the next key).</summary>
    Picture,
    /// <summary>Shows or hides the object (held until the next key).</summary>
    Active,
}

/// <summary>A key of a track: a time in seconds and a value (numbers, vectors, colours, pictures or on/off).</summary>
public readonly record struct Keyframe(float time, Vector4 value, Picture? picture = null);

/// <summary>A named call made when the clip passes <see cref="time"/>, with an optional argument.</summary>
public sealed record AnimationEvent(float time, string functionName, object? parameter = null)
{
    public string stringParameter => parameter as string ?? "";
    public int intParameter => parameter is int i ? i : 0;
    public float floatParameter => parameter is float f ? f : 0;
}

/// <summary>Keyframes of one property of an object below the animator (path "" is the animator's own object).</summary>
public sealed class AnimationTrack(string path, AnimatedProperty property)
{
    readonly List<Keyframe> _keys = new();
    public string Path { get; } = path;
    public AnimatedProperty Property { get; } = property;
    public IReadOnlyList<Keyframe> Keys => _keys;

    internal void Add(Keyframe k)
    {
        int i = _keys.FindIndex(x => x.time > k.time);
        if (i < 0) _keys.Add(k); else _keys.Insert(i, k);
    }

    /// <summary>The value between the keys around the time (linear), or the last key passed for held properties.</summary>
    public Keyframe Sample(float t)
    {
        if (_keys.Count == 0) return default;
        if (t <= _keys[0].time) return _keys[0];
        for (int i = 1; i < _keys.Count; i++)
        {
            var b = _keys[i];
            if (t >= b.time) continue;
            var a = _keys[i - 1];
            if (Property is AnimatedProperty.Picture or AnimatedProperty.Active) return a;
            float f = b.time > a.time ? (t - a.time) / (b.time - a.time) : 1;
            return new Keyframe(t, Vector4.Lerp(a.value, b.value, f));
        }
        return _keys[^1];
    }
}

/// <summary>
/// An animation written in code: keyframe tracks on objects below the animator, tweens started at given
/// times, and events called by name on the animator's object. A clip without a length given lasts until its
/// last key, tween start or event.
/// </summary>
public sealed class AnimationClip
{
    readonly List<AnimationTrack> _tracks = new();
    readonly List<AnimationEvent> _events = new();
    readonly List<(float at, Func<GameObject, Tween> make)> _tweens = new();
    float? _length;

    public string name { get; }
    public bool isLooping { get; set; }

    public AnimationClip(string name, float? length = null, bool loop = false)
    {
        this.name = name;
        _length = length;
        isLooping = loop;
    }

    public float length
    {
        get
        {
            if (_length is { } l) return l;
            float end = 0;
            foreach (var t in _tracks) if (t.Keys.Count > 0) end = MathF.Max(end, t.Keys[^1].time);
            foreach (var e in _events) end = MathF.Max(end, e.time);
            foreach (var (at, _) in _tweens) end = MathF.Max(end, at);
            return end;
        }
        set => _length = value;
    }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;
    public IReadOnlyList<AnimationEvent> events => _events;
    internal IReadOnlyList<(float at, Func<GameObject, Tween> make)> TweenStarts => _tweens;

    AnimationTrack Track(string path, AnimatedProperty p)
    {
        var t = _tracks.Find(x => x.Path == path && x.Property == p);
        if (t == null) { t = new AnimationTrack(path, p); _tracks.Add(t); }
        return t;
    }

    public AnimationClip Key(string path, AnimatedProperty property, float time, Vector4 value)
    {
        Track(path, property).Add(new Keyframe(time, value));
        return this;
    }

    public AnimationClip Position(string path, float time, Vector3 p) => Key(path, AnimatedProperty.LocalPosition, time, new Vector4(p, 0));
    public AnimationClip Scale(string path, float time, Vector3 s) => Key(path, AnimatedProperty.LocalScale, time, new Vector4(s, 0));
    public AnimationClip Scale(string path, float time, float s) => Scale(path, time, new Vector3(s, s, s));
    public AnimationClip Euler(string path, float time, Vector3 e) => Key(path, AnimatedProperty.LocalEuler, time, new Vector4(e, 0));
    public AnimationClip Tint(string path, float time, Color c) => Key(path, AnimatedProperty.Color, time, new Vector4(c.r, c.g, c.b, c.a));
    public AnimationClip Alpha(string path, float time, float a) => Key(path, AnimatedProperty.Alpha, time, new Vector4(a));
    public AnimationClip Active(string path, float time, bool on) => Key(path, AnimatedProperty.Active, time, new Vector4(on ? 1 : 0));

    public AnimationClip Frame(string path, float time, Picture picture)
    {
        Track(path, AnimatedProperty.Picture).Add(new Keyframe(time, default, picture));
        return this;
    }

    /// <summary>Starts a tween (made from the animator's object) when the clip reaches the time; it is killed when the state ends.</summary>
    public AnimationClip Tween(float time, Func<GameObject, Tween> make)
    {
        _tweens.Add((MathF.Max(0, time), make));
        return this;
    }

    /// <summary>Calls the method on the animator's object when the clip passes the time.</summary>
    public AnimationClip Event(float time, string functionName, object? parameter = null)
    {
        _events.Add(new AnimationEvent(time, functionName, parameter));
        _events.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    /// <summary>Calls the method when the clip reaches its end.</summary>
    public AnimationClip EndEvent(string functionName, object? parameter = null)
    {
        _length ??= length;
        return Event(_length.Value, functionName, parameter);
    }
}
