/// <summary>Binds a button object's click to one reaction, replacing the reactions added at run time.</summary>
static class RatingsButtons
{
    public static void Bind(GameObject? button, Action reaction)
    {
        if (button == null) return;
        var clicks = button.GetComponent<ClickReaction>() ?? button.AddComponent<ClickReaction>();
        clicks.Set(reaction);
    }
}

/// <summary>The reaction a button object runs when it is clicked.</summary>
public class ClickReaction : MonoBehaviour
{
    Action? _reaction;

    public void Set(Action reaction) => _reaction = reaction;

    public void Click() => _reaction?.Invoke();
}
