/*
 * Plays scripted taps through a headless slap match, one frame of 1/60 s at a time, to check its
 * timing, scoring and turns. Each test builds its own rig, past the countdown unless told
 * otherwise, calls Script with taps keyed to frame numbers, then reads scores, flags or the hub
 * log. Frame numbers restart at 0 on every Script call, while the match carries on from where the
 * last call left it.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.HandSlap;

public sealed class HandSlapRulesTests
{
    const int Judge = 15; // frames of 1/60 s from a slap's tap to its judgment: 0.25 s

    [Theory]
    [InlineData(-15, false)]
    [InlineData(-12, true)]
    [InlineData(0, true)]
    [InlineData(12, true)]
    [InlineData(15, false)]
    public void A_dodge_tapped_within_a_fifth_of_a_second_of_the_slap_makes_it_miss(int blueOffsetFrames, bool dodged)
    {
        using var rig = new HandSlapRig();
        const int slapAt = 20;
        // The run covers frames 0 to 35, and the slap tapped on 20 is judged on 35, the last of
        // them. An offset of -12 puts blue's tap on frame 8, 0.2 s before the slap, and dodges;
        // -15 puts it on frame 5, too early to help.
        rig.Script(slapAt + Judge + 1, (slapAt, 1), (slapAt + blueOffsetFrames, 2));

        Assert.Equal(dodged ? 0 : 1, rig.Controller.redHandScore);
        Assert.Equal(0, rig.Controller.blueHandScore);
        Assert.Equal(!dodged, rig.System.IsPlayer1Turn);
    }

    [Fact]
    public void A_slap_is_judged_once_a_quarter_second_after_its_tap_and_a_landed_one_keeps_the_attack()
    {
        using var rig = new HandSlapRig();
        rig.Script(1, (0, 1));
        Assert.True(rig.Red.isTouch);
        int tapFrame = Time.frameCount;

        rig.Script(60);

        var scores = rig.HubLog.Entries.Where(e => e.what.StartsWith("SetScoreInModeGame")).ToList();
        // Comparing the whole list proves a single judgment as well as its frame: a repeat within
        // the 60 quiet frames would add a second entry.
        Assert.Equal([(tapFrame + Judge, "SetScoreInModeGame:P1=1")], scores);
        Assert.True(rig.System.IsPlayer1Turn);
        Assert.True(rig.Red.AtackInfo!.activeSelf);
        Assert.False(rig.Blue.AtackInfo!.activeSelf);
    }

    [Fact]
    public void The_hit_hand_bursts_and_the_slap_sound_plays()
    {
        using var rig = new HandSlapRig();
        rig.Script(Judge);
        Assert.DoesNotContain(rig.Host.Audio.Played, p => p.Clip == "Slap");

        rig.Script(Judge + 1, (0, 1));

        Assert.Contains(rig.Host.Audio.Played, p => p.Clip == "Slap");
        Assert.True(rig.Blue.ParticleSystem!.isPlaying);
        Assert.False(rig.Red.ParticleSystem!.isPlaying);
    }

    [Fact]
    public void A_dodged_slap_swaps_the_roles_behind_a_one_second_pause()
    {
        using var rig = new HandSlapRig();
        var panel = rig.System.PausePanel!;
        Assert.False(panel.activeSelf);

        rig.Script(Judge + 1, (0, 1), (0, 2));

        Assert.False(rig.System.IsPlayer1Turn);
        Assert.True(rig.System.IsChange);
        Assert.True(panel.activeSelf);
        Assert.True(rig.Blue.isSlapTurn);
        Assert.True(rig.Blue.AtackInfo!.activeSelf);
        Assert.False(rig.Red.AtackInfo!.activeSelf);
        Assert.True(rig.Blue.SortingGroup!.sortingOrder > rig.Red.SortingGroup!.sortingOrder);

        // 58 frames are 0.97 s, just short of the end of the pause; 3 more make 61, just past it.
        rig.Script(58);
        Assert.True(panel.activeSelf);
        rig.Script(3);
        Assert.False(panel.activeSelf);
        Assert.False(rig.System.IsChange);
        Assert.False(rig.System.IsPlayer1Turn);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(28, 1)]
    [InlineData(32, 2)]
    public void Taps_during_the_half_second_of_a_sequence_are_ignored(int secondTapFrame, int slaps)
    {
        using var rig = new HandSlapRig();
        // The run goes on past the frame where a second slap would be judged, so an accepted tap
        // would show as a second point. Frame 28 is 0.47 s into the sequence and is dropped; frame
        // 32 is 0.53 s and counts, as red's landed slap kept the attack.
        rig.Script(secondTapFrame + Judge + 2, (0, 1), (secondTapFrame, 1));
        Assert.Equal(slaps, rig.Controller.redHandScore);
    }

    [Theory]
    [InlineData(false, GamePlayer.P1)]
    [InlineData(true, GamePlayer.P2)]
    public void First_to_five_wins_and_a_later_tap_scores_nothing(bool blueAttacksFirst, GamePlayer winner)
    {
        using var rig = new HandSlapRig(blueAttacksFirst: blueAttacksFirst);
        // Script takes 1 as the F key and other numbers as Return, so this cast relies on P1
        // having the value 1.
        int player = (int)winner;
        // 40 frames outlast the 30-frame sequence, so each tap is accepted, and a landed slap
        // leaves the attack with the same player.
        for (int i = 0; i < 5; i++) rig.Script(40, (0, player));

        Assert.Equal(["1", "2", "3", "4", "5"], rig.HubLog.Names.Where(n => n.StartsWith($"SetScoreInModeGame:{winner}=")).Select(n => n[^1..]));
        Assert.Equal(1, rig.Count($"OnEndModeGame:{winner}"));
        Assert.Equal(GameState.END, rig.Shell.Manager.gameState);

        rig.Script(40, (0, player));

        var score = winner == GamePlayer.P1 ? rig.Controller.redHandScore : rig.Controller.blueHandScore;
        Assert.Equal(5, score);
        Assert.Equal(1, rig.Count($"SetScoreInModeGame:{winner}=5"));
        Assert.Equal(1, rig.HubLog.Names.Count(n => n.StartsWith("OnEndModeGame")));
        Assert.DoesNotContain(rig.HubLog.Names, n => n.StartsWith("SetScoreInModeGame:" + (winner == GamePlayer.P1 ? "P2" : "P1")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_blue_half_takes_taps_only_in_a_two_player_match(bool pvp)
    {
        using var rig = new HandSlapRig(pvp);
        Assert.Equal(pvp, rig.Controller.Player2Input!.activeSelf);

        // Blue is tried by a finger in the upper half and then by key; against the bot neither may
        // register.
        rig.Host.Input.TouchDown(7, new Vector2(540, 1500));
        rig.Step();
        rig.Host.Input.TouchUp(7);
        rig.Script(1, (0, 2));

        Assert.Equal(pvp, rig.Blue.isTouch);
        Assert.False(rig.Red.isTouch);
    }

    [Fact]
    public void Taps_count_from_the_end_of_the_countdown()
    {
        using var rig = new HandSlapRig(throughCountdown: false);
        // Both players tap every 36 frames for 144 frames, 2.4 s, all of it inside the countdown.
        for (int i = 0; i < 4; i++) rig.Script(36, (0, 1), (0, 2));
        Assert.False(rig.Red.isStarted);
        Assert.Equal(0, rig.Controller.redHandScore);
        Assert.True(rig.System.IsPlayer1Turn);

        Assert.True(rig.Host.RunUntil(() => rig.Red.isStarted && rig.Blue.isStarted, 2));
        rig.Script(1, (0, 1));
        Assert.True(rig.Red.isTouch);
    }

    [Fact]
    public void The_red_half_takes_finger_taps()
    {
        using var rig = new HandSlapRig(pvp: false);
        rig.Host.Input.TouchDown(3, new Vector2(300, 400));
        rig.Step();
        Assert.True(rig.Red.isTouch);
        Assert.False(rig.Blue.isTouch);
    }
}
