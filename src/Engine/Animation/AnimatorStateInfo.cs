namespace Engine;

/// <summary>What the animator is playing: the state's name, its time as a fraction of the clip, the clip's length.</summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, bool loop)
{
    public bool IsName(string stateName) => name == stateName;
    public int shortNameHash => Animator.StringToHash(name);
    public int fullPathHash => shortNameHash;
}
