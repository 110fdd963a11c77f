namespace Engine;

public enum AnimatorControllerParameterType { Float = 1, Int = 3, Bool = 4, Trigger = 9 }

public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0);

/// <summary>
/// A move from one state (or from any state) to another when all its conditions hold; with an exit time it
/// also waits until the source state's clip has played that fraction of itself.
/// </summary>
public sealed class AnimatorStateTransition
{
    internal readonly List<AnimatorCondition> _conditions = new();
    public string? from { get; internal init; }
    public string to { get; internal init; } = "";
    public float? exitTime { get; set; }
    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    public AnimatorStateTransition When(AnimatorConditionMode mode, string parameter, float threshold = 0)
    {
        _conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    public AnimatorStateTransition WhenTrigger(string trigger) => When(AnimatorConditionMode.If, trigger);
    public AnimatorStateTransition WhenBool(string parameter, bool value) => When(value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, parameter);

    /// <summary>Also waits until the clip has played this fraction (1 = its end).</summary>
    public AnimatorStateTransition AfterExitTime(float normalized = 1f) { exitTime = normalized; return this; }
}

public sealed class AnimatorState(string name, AnimationClip? clip)
{
    public string name { get; } = name;
    public AnimationClip? motion { get; set; } = clip;
    public float speed { get; set; } = 1f;
}

/// <summary>
/// The states, parameters and transitions an animator runs, written once in code and shared by every animator
/// that uses it. The first state added is the default one.
/// </summary>
public sealed class AnimatorController(string name)
{
    internal readonly Dictionary<string, AnimatorState> _states = new();
    internal readonly List<AnimatorStateTransition> _transitions = new();
    internal readonly Dictionary<string, (AnimatorControllerParameterType type, float value)> _parameters = new();

    public string name { get; } = name;
    public string? defaultState { get; set; }
    public IReadOnlyCollection<AnimatorState> states => _states.Values;

    public AnimatorController Parameter(string parameter, AnimatorControllerParameterType type, float defaultValue = 0)
    {
        _parameters[parameter] = (type, defaultValue);
        return this;
    }

    public AnimatorState State(string stateName, AnimationClip? clip = null)
    {
        var s = new AnimatorState(stateName, clip);
        _states[stateName] = s;
        defaultState ??= stateName;
        return s;
    }

    public AnimatorStateTransition Transition(string from, string to)
    {
        var t = new AnimatorStateTransition { from = from, to = to };
        _transitions.Add(t);
        return t;
    }

    /// <summary>A transition that can start from whatever state is playing (except its own target).</summary>
    public AnimatorStateTransition AnyState(string to)
    {
        var t = new AnimatorStateTransition { from = null, to = to };
        _transitions.Add(t);
        return t;
    }
}
