namespace Torvik;

/// <summary>A start-up service of the kit, created and started by <see cref="TorvikMain"/>.</summary>
public interface ITorvikInit
{
    void Init();

    /// <summary>Lower values start first.</summary>
    int GetPriority();
}
