using System.Collections;

namespace QVR;

/// <summary>
/// The bot, playing blue in both roles. As keeper it dives at random now and then (never on Hard) or follows a
/// ball heading wide; as kicker it waits a moment and shoots away from the keeper.
/// </summary>
public class PenaltyKicksCom : PenaltyKicksInput
{
    public float valueBot = 6;
    public PenaltyKicksController? controller;

    public override void ChangeTurnValue(bool value)
    {
        IsKickBallTurn = value;
        GoalieOrKick();
    }

    public override void SetStart()
    {
        isStart = true;
        GoalieOrKick();
    }

    public void GoalieOrKick()
    {
        StopAllCoroutines();
        if (IsKickBallTurn) Kick();
        else Goalie();
    }

    public void Kick() => StartCoroutine(KickBall());

    public void Goalie() => StartCoroutine(BlockBall());

    bool Playing => controller == null || controller.Kit.Playing;

    IEnumerator KickBall()
    {
        yield return new WaitForSeconds(Random.Range(2f, 4f));
        if (!Playing || ball == null || goal == null || ball.isKick) yield break;
        float x = goal.GetGoaliePos() switch
        {
            1 => 10 * Random.Range(-0.5f * valueBot, 0f),
            0 => 10 * Random.Range(2f, 0.5f * valueBot),
            _ => 10 * Random.Range(0f, 0.5f * valueBot),
        };
        ball.KickBall(x, PenaltyKicksBall.KickSpeed);
    }

    IEnumerator BlockBall()
    {
        while (ball != null && !ball.isKick) yield return Waits.Seconds(0.2f);
        yield return Waits.Seconds(0.5f);
        if (!Playing || ball == null || goal == null) yield break;
        if (Random.Range(0f, valueBot) > 4) goal.MoveGoalie(Random.Range(-1, 1));
        else
        {
            float x = ball.transform.localPosition.X;
            if (x >= 5) goal.MoveGoalie(1);
            else if (x <= -5) goal.MoveGoalie(-1);
        }
    }

    /// <summary>Not called by the game: the bot's level is set from the controller.</summary>
    public void SetBot(int value) => valueBot = 6 - value;
}
