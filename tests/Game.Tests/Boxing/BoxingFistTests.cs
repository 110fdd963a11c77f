/*
 * Follows boxing gloves through their cycle of NONE, FORWARD, BACKWARD and back to NONE, and
 * checks what they do on the way. BoxingRig supplies a match whose first round is already being
 * fought; PlaceX then moves a boxer into or out of a glove's lane, and a punch is started by a
 * direct call or left to the bot. Boxers start with 120 health, which the expected values are
 * worked out from.
 */
using Engine;
using QVR;
using QVR.Boxing;

namespace Game.Tests.Boxing;

public class BoxingFistTests
{
    [Fact]
    public void A_punch_flies_out_lands_on_the_body_and_comes_home_while_its_boxer_stands_still()
    {
        using var rig = new BoxingRig();
        var fist = rig.Red.leftFist!;
        // Blue stands in the lane of the red left glove, its own gloves either side of it.
        BoxingRig.PlaceX(rig.Blue, -0.6f);
        rig.Red.knockLeft();
        Assert.Equal(MoveState.FORWARD, fist.moveState);
        Assert.False(rig.Red.isMovable);
        // This step to the side must be refused while the punch is out. The check that X is still
        // 0 at the end depends on it.
        rig.Red.rightMove();
        Assert.True(rig.Rig.RunUntil(() => fist.moveState == MoveState.BACKWARD, 1));
        // A new punch during the return is ignored: the glove stays BACKWARD and does not set off
        // again.
        rig.Red.knockLeft();
        Assert.Equal(MoveState.BACKWARD, fist.moveState);
        Assert.True(rig.Rig.RunUntil(() => fist.moveState == MoveState.NONE, 1));
        // One body blow of 20 takes 120 to 100. Any further hit on the way home would show here.
        Assert.Equal(100, rig.Blue.health);
        Assert.Equal(0f, rig.Red.transform.position.X);
        Assert.True(rig.Red.isMovable);
        Assert.Equal(fist.stopPos, fist.transform.localPosition);
    }

    [Fact]
    public void A_punch_that_meets_nothing_turns_at_the_ropes_and_its_boxer_can_move_again()
    {
        using var rig = new BoxingRig();
        // At -2.1 the blue boxer stands clear of the right glove's lane, so only the ropes can
        // turn it.
        BoxingRig.PlaceX(rig.Blue, -2.1f);
        var fist = rig.Red.rightFist!;
        rig.Red.knockRight();
        Assert.True(rig.Rig.RunUntil(() => fist.moveState == MoveState.BACKWARD, 1), "the fist never turned");
        Assert.True(rig.Rig.RunUntil(() => fist.moveState == MoveState.NONE, 1), "the fist never came home");
        Assert.Equal(120, rig.Blue.health);
        // The same call that is refused during a punch must work once the glove is home.
        rig.Red.rightMove();
        rig.Rig.Step(10);
        Assert.True(rig.Red.transform.position.X > 0.1f);
    }

    [Fact]
    public void Gloves_that_meet_both_bounce_back_without_damage()
    {
        using var rig = new BoxingRig();
        rig.Red.knockLeft();
        rig.Blue.knockRight();
        Assert.True(rig.Rig.RunUntil(() => rig.Red.leftFist!.moveState == MoveState.BACKWARD, 1));
        // Both gloves must have turned by the same frame, since the wait watches the red one
        // alone.
        Assert.Equal(MoveState.BACKWARD, rig.Blue.rightFist!.moveState);
        Assert.Equal((120f, 120f), (rig.Red.health, rig.Blue.health));
    }

    [Fact]
    public void A_blow_to_the_exposed_heart_takes_100()
    {
        using var rig = new BoxingRig();
        // The heart is exposed by hand. The blow then takes 120 to 20, where a body blow would
        // leave 100.
        rig.Blue.heartCollider!.SetActive(true);
        BoxingRig.PlaceX(rig.Blue, -0.6f);
        rig.Red.knockLeft();
        Assert.True(rig.Rig.RunUntil(() => rig.Red.leftFist!.moveState == MoveState.BACKWARD, 1));
        Assert.Equal(20, rig.Blue.health);
    }

    [Theory]
    [InlineData(BotState.Easy, 20)]
    [InlineData(BotState.Normal, 30)]
    [InlineData(BotState.Hard, 40)]
    public void Against_the_bot_its_body_punch_grows_with_the_level(BotState level, int damage)
    {
        using var rig = new BoxingRig(pvp: false, bot: level);
        Assert.Equal(20, rig.Manager.damageP1);
        Assert.Equal(damage, rig.Manager.damageP2);
        BoxingRig.PlaceX(rig.Red, -0.6f);
        // The blue glove is launched directly, so the test need not wait for the bot to choose a
        // punch. The wait ends at the first loss of health, which must be exactly one blow: on
        // Hard, 120 - 40 = 80.
        rig.Blue.rightFist!.move();
        Assert.True(rig.Rig.RunUntil(() => rig.Red.health < 120, 1), "the blue punch never landed");
        Assert.Equal(120 - damage, rig.Red.health);
    }

    [Fact]
    public void The_bot_moves_and_punches_from_the_start()
    {
        using var rig = new BoxingRig(pvp: false);
        int punches = 0;
        rig.Blue.leftFist!.onMoving.AddListener(_ => punches++);
        rig.Blue.rightFist!.onMoving.AddListener(_ => punches++);
        // Moving the red boxer to 1.5 gives the bot a reason to leave the middle.
        BoxingRig.PlaceX(rig.Red, 1.5f);
        rig.Rig.Seconds(5);
        Assert.True(punches >= 2, $"the bot threw {punches} punches in 5 s");
        Assert.True(rig.Blue.transform.position.X > 0.3f, "the bot never stepped toward its rival");
    }
}
