/// <summary>
/// One cell area: a tap that begins on it places the current player's mark there. Its box is
/// <see cref="size"/> around its position, in the board's units.
/// </summary>
public class TicTacToeInput : MonoBehaviour
{
    /// <summary>This cell has been tapped.</summary>
    public bool isCheck;
    public Vector2 size = Vector2.One;

    /// <summary>Whether a world point lies on this cell.</summary>
    public bool Contains(Vector2 world)
    {
        var local = transform.parent != null
            ? transform.parent.InverseTransformPoint(world.XY0()) - transform.localPosition
            : world.XY0() - transform.position;
        return MathF.Abs(local.X) <= size.X / 2f && MathF.Abs(local.Y) <= size.Y / 2f;
    }

    protected override void Update()
    {
        if (Input.touchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (touch.phase != TouchPhase.Began) return;
        var camera = Camera.main;
        if (camera == null || !Contains(camera.ScreenToWorldPoint(touch.position))) return;
        var p = transform.localPosition;
        Tap((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
    }

    void Tap(int row, int column)
    {
        var system = TicTacToeSystem.Instance;
        if (isCheck || system == null || !system.CanPlace(row, column)) return;
        isCheck = true;
        system.SpawPoolOXAndCheck(row, column);
    }
}
