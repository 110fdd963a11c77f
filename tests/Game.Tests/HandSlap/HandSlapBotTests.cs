using Engine;
using Game.Tests.Foundation;
using QVR;

namespace Game.Tests.HandSlap;

public sealed class HandSlapBotTests : IDisposable
{
    readonly IRandomSource _saved = Engine.Random.Source;

    public void Dispose() => Engine.Random.Source = _saved;

    // The random branch draws in [0, 7 - level] and acts from 5 up: Easy 2 in 7, Normal 1 in 6, Hard only at 5.
    [Theory]
    [InlineData(BotState.Easy, 0.72f, true)]
    [InlineData(BotState.Easy, 0.70f, false)]
    [InlineData(BotState.Normal, 0.84f, true)]
    [InlineData(BotState.Normal, 0.80f, false)]
    [InlineData(BotState.Hard, 1f, true)]
    [InlineData(BotState.Hard, 0.99f, false)]
    public void The_random_branch_acts_from_five_of_its_range(BotState state, float draw, bool acts)
    {
        foreach (bool attacker in new[] { true, false })
        {
            using var rig = new HandSlapRig(pvp: false, bot: state, blueAttacksFirst: attacker);
            Assert.Equal(7 - (int)state, rig.Blue.randomTime);
            // Slapping into a hand that is busy, or dodging with no slap coming: only the random branch decides.
            rig.Red.isTouch = attacker;
            Engine.Random.Source = new ScriptedRandom(draw);

            rig.Blue.ComPointDown();

            Assert.Equal(acts, rig.Blue.isTouch);
        }
    }

    [Theory]
    [InlineData(true, false, true)]   // attacker: slaps when the red hand is idle
    [InlineData(false, true, true)]   // defender: dodges while a red slap is under way
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void The_bot_reads_the_red_hand_before_it_draws(bool attacker, bool redBusy, bool acts)
    {
        using var rig = new HandSlapRig(pvp: false, bot: BotState.Hard, blueAttacksFirst: attacker);
        rig.Red.isTouch = redBusy;
        Engine.Random.Source = new ScriptedRandom(0f);

        rig.Blue.ComPointDown();

        Assert.Equal(acts, rig.Blue.isTouch);
    }

    [Theory]
    [InlineData(BotState.Easy, 1f, 60)]
    [InlineData(BotState.Normal, 1f, 52)]
    [InlineData(BotState.Hard, 1f, 43)]
    [InlineData(BotState.Hard, 0f, 30)]
    public void The_bot_decides_every_half_second_up_to_its_level_bound(BotState state, float draw, int frames)
    {
        using var rig = new HandSlapRig(pvp: false, bot: state);
        var source = new FrameRecordingRandom(new ScriptedRandom(draw));
        Engine.Random.Source = source;

        rig.Step(60 * 7);

        // Each decision draws its wait (and maybe its move) on the frame it wakes: one frame with draws per decision.
        var loops = source.Frames.Distinct().ToList();
        Assert.True(loops.Count >= 3);
        Assert.All(loops.Zip(loops.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, frames - 1, frames + 1));
    }

    [Fact]
    public void The_bot_starts_when_the_countdown_ends_and_skips_its_turns_during_a_role_swap()
    {
        using var rig = new HandSlapRig(pvp: false, bot: BotState.Hard, blueAttacksFirst: true, throughCountdown: false);
        rig.Step(60 * 3 - 10);
        Assert.False(rig.Blue.isTouch);

        rig.System.IsChange = true;
        rig.Step(60 * 2);
        Assert.Equal(0, rig.Controller.blueHandScore);
        Assert.False(rig.Blue.isTouch);

        rig.System.IsChange = false;
        rig.Step(60);
        Assert.True(rig.Controller.blueHandScore > 0);
    }

    /// <summary>Passes draws through and notes the frame of each.</summary>
    sealed class FrameRecordingRandom(IRandomSource inner) : IRandomSource
    {
        public List<int> Frames { get; } = new();

        public int NextInt(int min, int max)
        {
            Frames.Add(Time.frameCount);
            return inner.NextInt(min, max);
        }

        public float NextFloat()
        {
            Frames.Add(Time.frameCount);
            return inner.NextFloat();
        }
    }
}
