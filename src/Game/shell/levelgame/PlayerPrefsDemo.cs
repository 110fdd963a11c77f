/// <summary>An empty demo component.</summary>
public class PlayerPrefsDemo : MonoBehaviour;
