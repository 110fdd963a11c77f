namespace QVR;

/// <summary>A panel of the in-game stack that reacts to being pushed and popped.</summary>
public interface IStackable
{
    void OnPush();
    void OnPop();
}
