using System.Collections;

namespace QVR;

/// <summary>
/// The bot, playing blue: it picks a blue ball by how it lines up with the pockets (the eight once its seven are
/// down), waits a moment that shortens with its level and strikes the cue ball straight at that ball's centre.
/// </summary>
public class BidaCom : TamoCom
{
    /// <summary>Blue's potted count, as the controller last reported it.</summary>
    public int Balls;
    public OtherBallBida?[] TargetBalls = new OtherBallBida?[8];
    public OtherBallBida?[] OtherBalls = new OtherBallBida?[7];
    public Transform[] Holes = [];
    public PlayerBallBida? PlayerBallBida;
    public BidaController? controller;

    Coroutine? _shot;

    // The controller hands the bot its start at the end of the countdown.
    protected override void Start() { }

    public override void SetBot(int botStage) => this.botStage = (botStage is >= 0 and <= 2 ? botStage : 0) + 2;

    /// <summary>Sorts the balls under the bot: the eight and the blues to aim at (the eight first), the reds apart.</summary>
    public override void SetStart()
    {
        TargetBalls = new OtherBallBida?[8];
        OtherBalls = new OtherBallBida?[7];
        int t = 0, o = 0;
        foreach (var ball in GetComponentsInChildren<OtherBallBida>(true))
        {
            if (ball.Ball == Ball.RedBall) { if (o < OtherBalls.Length) OtherBalls[o++] = ball; }
            else if (t < TargetBalls.Length) TargetBalls[t++] = ball;
        }
    }

    public void OnShotBall()
    {
        if (!isActiveAndEnabled) return;
        if (_shot != null) StopCoroutine(_shot);
        _shot = StartCoroutine(IEnumShotBall());
    }

    /// <summary>The ball the bot will play: the eight once blue's seven are down, else the best-lying blue.</summary>
    public OtherBallBida? Choose()
    {
        int chosen = 0;
        if (Balls != 7)
        {
            float best = 10000;
            for (int i = 1; i < TargetBalls.Length; i++)
            {
                var ball = TargetBalls[i];
                if (ball == null || ball.isInHole) continue;
                float rating = MinHole(ball.transform.position);
                if (rating < best)
                {
                    best = rating;
                    chosen = i;
                }
            }
        }
        return TargetBalls[chosen];
    }

    IEnumerator IEnumShotBall()
    {
        var target = Choose();
        yield return new WaitForSeconds(botStage / 1.2f);
        _shot = null;
        if (controller == null || PlayerBallBida == null || controller.CurrentPlayerBall != Ball.BlueBall) yield break;
        if (!controller.Kit.Playing || PlayerBallBida.isInHole || !PlayerBallBida.canTouch) yield break;
        if (target == null || target.isInHole) target = Choose();
        if (target == null || target.isInHole) target = TargetBalls.Concat(OtherBalls).FirstOrDefault(b => b != null && !b.isInHole);
        if (target == null) yield break;
        var cue = PlayerBallBida.transform.position.XY();
        PlayerBallBida.AddForceToBall((target.transform.position.XY() - cue) * botStage);
    }

    /// <summary>The smallest signed angle, over the pockets, that the cue ball and the ball make about the pocket.</summary>
    public float MinHole(Vector3 p)
    {
        float min = 10000;
        var cue = PlayerBallBida != null ? PlayerBallBida.transform.position : Vector3.Zero;
        foreach (var hole in Holes)
            if (hole != null) min = MathF.Min(min, AngleSigned(cue, p, hole.position));
        return min;
    }

    public static float AngleSigned(Vector3 a, Vector3 b, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(a, b)), Vector3.Dot(a, b)) * 57.29578f;
}
