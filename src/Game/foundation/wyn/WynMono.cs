using System.Collections;

/// <summary>A component base with a delayed call that lives and dies with the component.</summary>
public class WynMono : MonoBehaviour
{
    /// <summary>Invokes the action after that many seconds of game time; stopping this component's routines cancels it.</summary>
    public void DoItAfter(float after, Action action) => StartCoroutine(EnumDoItAfter(after, action));

    public IEnumerator EnumDoItAfter(float after, Action action)
    {
        yield return new WaitForSeconds(after);
        action?.Invoke();
    }
}
