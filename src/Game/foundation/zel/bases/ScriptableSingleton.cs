namespace Zel;

/// <summary>A settings asset of the library, authored as data and loaded from the resources.</summary>
public abstract class ScriptableSingleton : ScriptableObject
{
    protected abstract void OnInitialized();

    internal void RunInitialized() => OnInitialized();
}
