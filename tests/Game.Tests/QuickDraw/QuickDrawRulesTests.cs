/*
 * Covers the scoring rules of the quick-draw duel: who gains from a shot, when the players are
 * locked, and how an exchange and the match end. Most tests build a QuickDrawRig, which has
 * already passed the countdown, put a chosen word up with Show and fire through OnShoot. Show also
 * unlocks the players for a new word, so the tests can skip the popup and the notice between
 * exchanges. Results are read from the players, the popups, the kit's score and the recorded match
 * ends.
 */
using Engine;
using QVR;
using static ShotDuelStatesGame;

namespace Game.Tests.QuickDraw;

public sealed class QuickDrawRulesTests
{
    // word, shooter, wrong shots before → points of the shooter and the rival, the shooter's dots after, whose popup
    [Theory]
    [InlineData(ShotDuelStates.Shoot, PlayerType.P1, 0, 1, 0, 0, PlayerType.P2)]
    [InlineData(ShotDuelStates.Shoot, PlayerType.P2, 1, 1, 0, 1, PlayerType.P1)]
    [InlineData(ShotDuelStates.Seat, PlayerType.P1, 0, 0, 0, 1, PlayerType.P1)]
    [InlineData(ShotDuelStates.Soup, PlayerType.P2, 0, 0, 0, 1, PlayerType.P2)]
    [InlineData(ShotDuelStates.Sway, PlayerType.P1, 1, 0, 1, 0, PlayerType.P1)]
    [InlineData(ShotDuelStates.Stance, PlayerType.P2, 1, 0, 1, 0, PlayerType.P2)]
    public void A_shot_scores_by_the_word_on_show(ShotDuelStates word, PlayerType shooter, int wrongBefore,
        int shooterPoints, int rivalPoints, int dotsAfter, PlayerType popupOf)
    {
        using var q = new QuickDrawRig();
        var me = q.Of(shooter);
        var rival = q.Of(ShotDuelPlayer.Other(shooter));
        // The count and its dots are set separately, because writing subScore here does not by
        // itself draw the dots the later colour checks read.
        me.subScore = wrongBefore;
        me.ShotDuelSubScoreUI!.SetSubScore(wrongBefore, shooter);
        q.Show(word);

        me.OnShoot();

        Assert.Equal(shooterPoints, me.mainScore);
        Assert.Equal(rivalPoints, rival.mainScore);
        // A right shot leaves earlier wrong ones standing (1 stays 1), while a second wrong one
        // gives the rival the point and clears the count (1 goes to 0).
        Assert.Equal(dotsAfter, me.subScore);
        var lit = shooter == PlayerType.P1 ? QVRControllerTemplate.Red : QVRControllerTemplate.Blue;
        Assert.Equal(dotsAfter >= 1 ? (Color)lit : me.ShotDuelSubScoreUI!.blackColor, me.ShotDuelSubScoreUI!.imgDot1!.color);
        Assert.Equal(me.ShotDuelSubScoreUI.blackColor, me.ShotDuelSubScoreUI.imgDot2!.color);
        // The popup belongs to the loser of the exchange: the rival after a right shot, the
        // shooter after a wrong one.
        Assert.True((popupOf == PlayerType.P1 ? q.Ui.P1Lose : q.Ui.P2Lose)!.activeSelf);
        Assert.False((popupOf == PlayerType.P1 ? q.Ui.P2Lose : q.Ui.P1Lose)!.activeSelf);
        Assert.Equal(q.P1.mainScore, q.Manager.Kit.Score(GamePlayer.P1));
        Assert.Equal(q.P2.mainScore, q.Manager.Kit.Score(GamePlayer.P2));
    }

    [Fact]
    public void One_shoot_word_gives_one_point_however_often_the_key_is_hit()
    {
        using var q = new QuickDrawRig();
        q.Show(ShotDuelStates.Shoot);

        // The first F scores for player 1 and locks both sides, so the two further presses and
        // player 2's Return find the exchange closed.
        for (int i = 0; i < 3; i++) q.Press(KeyCode.F);
        q.Press(KeyCode.Return);

        Assert.Equal(1, q.P1.mainScore);
        Assert.Equal(0, q.P2.mainScore);
        Assert.Empty(q.Rig.Ends);
    }

    [Fact]
    public void A_wrong_shot_cannot_be_repeated_on_the_same_decoy()
    {
        using var q = new QuickDrawRig();
        q.Show(ShotDuelStates.School);

        q.P1.OnShoot();
        q.P1.OnShoot();

        // Had the second shot counted, it would have been the second wrong one: the count would be
        // back at 0 and player 2 would hold a point.
        Assert.Equal(1, q.P1.subScore);
        Assert.Equal(0, q.P2.mainScore);
    }

    [Fact]
    public void The_word_stays_up_under_the_popup_until_the_next_exchange_opens()
    {
        using var q = new QuickDrawRig();
        q.Show(ShotDuelStates.Shoot);
        // The shot is fired late in the word's time, so that a word sequence still running under
        // the popup would have the chance to change the word in the 0.6 s that follow.
        q.Rig.Seconds(3.7f);
        q.P2.OnShoot();

        q.Rig.Seconds(0.6f);
        Assert.Equal(ShotDuelStates.Shoot, q.Word);
        Assert.True(q.Ui.P1Lose!.activeSelf);

        // At the popup's end both are back on their marks and the start notice opens the next exchange.
        Assert.True(q.Rig.RunUntil(() => q.Word == ShotDuelStates.Ready, 2));
        Assert.True(q.Ui.NoticationStart!.activeSelf);
        Assert.False(q.Ui.P1ButtonShot!.activeSelf);
        Assert.True(q.Rig.RunUntil(() => q.Word != ShotDuelStates.Ready, 3));
        Assert.True(q.P1.Cantouch && q.P2.Cantouch);
    }

    [Fact]
    public void A_shot_during_the_start_notice_scores_nothing_and_the_next_word_unlocks_both()
    {
        using var q = new QuickDrawRig();
        // Ready is the state of the start notice, in which a shot is neither right nor wrong: no
        // point and no dot comes of it.
        q.Show(ShotDuelStates.Ready);

        q.P1.OnShoot();
        Assert.False(q.P2.Cantouch);
        Assert.Equal(0, q.P1.mainScore + q.P2.mainScore + q.P1.subScore);

        q.Show(ShotDuelStates.Stay);
        Assert.True(q.P1.Cantouch && q.P2.Cantouch);
    }

    [Fact]
    public void A_single_wrong_shot_is_remembered_across_words()
    {
        using var q = new QuickDrawRig();
        q.Show(ShotDuelStates.Seat);
        q.P2.OnShoot();
        // This word passes without a shot. The wrong shot on Seat must outlive it, so that the one
        // on Same counts as the second and gives player 1 the point.
        q.Show(ShotDuelStates.Shoot);
        q.Show(ShotDuelStates.Same);
        q.P2.OnShoot();

        Assert.Equal(1, q.P1.mainScore);
        Assert.Equal(0, q.P2.subScore);
    }

    [Fact]
    public void The_third_point_ends_the_match_once()
    {
        using var q = new QuickDrawRig();
        for (int i = 0; i < 3; i++)
        {
            q.Show(ShotDuelStates.Shoot);
            q.P2.OnShoot();
        }
        // A fourth winning shot after the deciding one: the score must stay at 3 and the list of
        // ends must hold a single entry.
        q.Show(ShotDuelStates.Shoot);
        q.P2.OnShoot();

        Assert.Equal(3, q.P2.mainScore);
        Assert.Equal([GamePlayer.P2], q.Rig.Ends);
    }

    [Fact]
    public void The_first_word_waits_for_the_countdown()
    {
        // The plain MiniGameRig is used because the QuickDrawRig constructor would already have
        // run past the countdown under test.
        using var rig = new Kit.MiniGameRig(QuickDrawRig.Id, pvp: true);
        var states = rig.Find<ShotDuelStatesGame>();
        // Longer than the start notice itself, so a first word timed by the notice alone would be
        // up by now.
        rig.Seconds(QuickDrawAnimations.NoticeLength + 0.3f);
        Assert.Equal(ShotDuelStates.Ready, states.ShotDuelStatesChoose);
        Assert.True(rig.RunUntil(() => states.ShotDuelStatesChoose != ShotDuelStates.Ready, 3));
        Assert.True(rig.Find<ShotDuelGameManager>().Kit.Playing);
    }
}
