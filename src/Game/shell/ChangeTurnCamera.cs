using System.Collections;

/// <summary>
/// Fades the camera's background toward the colour of the player whose turn it is: point 0 of
/// <see cref="Colors"/> is player 1's colour, point 1 player 2's. A new turn does not stop a fade still
/// running; each chain goes on from its own position.
/// </summary>
public class ChangeTurnCamera : MonoBehaviour
{
    public static ChangeTurnCamera? Instance;

    public Gradient Colors = new();
    public Camera? mainCamera;

    protected override void Awake() => Instance = this;

    /// <summary>Takes the player number (1 or 2) whatever the name says; other values do nothing.</summary>
    public void ChangePlayerTurn(int isPlayerRed)
    {
        if (isPlayerRed == 2) StartCoroutine(ChangeColor(0, 1));
        else if (isPlayerRed == 1) StartCoroutine(ChangeColor(1, 0));
    }

    public IEnumerator ChangeColor(float currentH, float newH)
    {
        yield return Waits.Seconds(0.02f);
        currentH = Mathf.Lerp(currentH, newH, 0.25f);
        SetBackground(currentH);
        if (MathF.Abs(currentH - newH) < 0.01f)
        {
            SetBackground(newH);
            yield break;
        }
        StartCoroutine(ChangeColor(currentH, newH));
    }

    void SetBackground(float h)
    {
        if (mainCamera != null) mainCamera.backgroundColor = Colors.Evaluate(h);
    }
}
