/*
 * Runs an optional callback to its end before asking the engine for the scene; if it throws, no
 * load is requested.
 */
namespace Zel.SceneManagement;

public static class SceneManager
{
    public static void LoadScene(string sceneName, Action? onStart)
    {
        onStart?.Invoke();
        Engine.SceneManager.LoadScene(sceneName);
    }

    public static void LoadScene(int sceneIndex, Action? onStart)
    {
        onStart?.Invoke();
        Engine.SceneManager.LoadScene(sceneIndex);
    }
}
