/*
 * Stretches a thin bar over the winning cells once SetWin is called. That call places and turns
 * the bar in the board's local space, shows it and starts the Grow coroutine, which lengthens it;
 * currentId links the two, since a run stops when another direction replaces its own.
 */
using System.Collections;

/// <summary>The line drawn over the winning three; it grows to its full length.</summary>
public class TicTacToeWinline : MonoBehaviour
{
    public static TicTacToeWinline? Instance { get; private set; }

    /// <summary>The scaling run that may continue.</summary>
    public int currentId;

    /// <summary>The line's look, shown from the win on.</summary>
    public Renderer? look;

    protected override void Start() => Instance = this;

    public void SetWin(float row, float column, int direction)
    {
        switch (direction)
        {
            case 0:
                transform.localPosition = new Vector3(1f, column, 0f);
                transform.localEulerAngles = Vector3.Zero;
                break;
            case 1:
                transform.localPosition = new Vector3(row, 1f, 0f);
                transform.localEulerAngles = new Vector3(0f, 0f, 90f);
                break;
            // The diagonals set no position, so they rely on the line still standing on the centre
            // cell (1, 1), where the scene puts it.
            case 2:
                transform.localEulerAngles = new Vector3(0f, 0f, 45f);
                break;
            case 3:
                transform.localEulerAngles = new Vector3(0f, 0f, -45f);
                break;
            default:
                return;
        }
        if (look != null) look.enabled = true;
        currentId = direction;
        StartCoroutine(Grow(direction, new Vector3(18f, 1f, 1f), new Vector3(0.5f, 0f, 0f)));
    }

    IEnumerator Grow(int id, Vector3 target, Vector3 step)
    {
        while (true)
        {
            yield return Waits.Seconds(0.01f);
            if (id != currentId) yield break;
            transform.localScale += step;
            // Steps of 0.5 from the built x scale of 0.5 land on 18 after 35 rounds; a start off
            // that grid would miss the target and keep growing.
            if (Vector3.Distance(transform.localScale, target) < 0.0001f)
            {
                transform.localScale = target;
                yield break;
            }
        }
    }
}
