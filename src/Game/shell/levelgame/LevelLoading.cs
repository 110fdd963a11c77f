/*
 * Loads the level's scene in the background while a percentage climbs in two parts. Real loading
 * moves it up to about a quarter, then a timed count takes it to 99 and the scene is let in. The
 * whole path is one coroutine begun in Start.
 */
using Brandle.Extension;
using System.Collections;
using System.Globalization;

namespace Utils;

/// <summary>The loading scene of the level game: loads "Level_" + the level number with a progress text.</summary>
public class LevelLoading : MonoBehaviour
{
    public Text? loadingText;
    public float fakeTimeLoad = 0.5f;

    protected override void Start() => StartCoroutine(Load());

    private IEnumerator Load()
    {
        yield return null;
        string scene = "Level_" + QVR.LevelProgress.Level.ToString(CultureInfo.InvariantCulture);
        yield return null;
        var operation = SceneManager.LoadSceneAsync(scene);
        // With activation held back, Unity stops progress at 0.9, which is why the loop ends there
        // and not at isDone.
        operation.allowSceneActivation = false;
        while (!operation.isDone && operation.progress < 0.9f)
        {
            // The factor maps 0.9 to 25, so this part stays below 25%: progress 0.45 shows 12%.
            Show((int)(operation.progress * 0.2777778f * 100) + "%");
            yield return null;
        }
        if (loadingText != null)
        {
            // Takes up the count from the number on screen, "12%" giving 12; text that isn't a
            // number gives 0.
            int from = int.TryParse(loadingText.text.TrimEnd('%'), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
            yield return loadingText.DOTextInt(from, 99, fakeTimeLoad, "%").WaitForCompletion();
        }
        Show("100%");
        // Comes last, because the scene may replace this one as soon as it is allowed in.
        operation.allowSceneActivation = true;
    }

    private void Show(string text)
    {
        if (loadingText != null) loadingText.text = text;
    }
}
