using Engine.Audio;

namespace Engine.Tests.Audio;

public class EnvelopeTests
{
    // Attack 0.1, decay 0.2 to sustain 0.5, release 0.3; the gate closes at `gate`.
    [Theory]
    [InlineData(1.0f, 0.0f, 0.0f)]
    [InlineData(1.0f, 0.05f, 0.5f)]    // half way up the attack
    [InlineData(1.0f, 0.1f, 1.0f)]     // top of the attack
    [InlineData(1.0f, 0.2f, 0.75f)]    // half way down the decay
    [InlineData(1.0f, 0.3f, 0.5f)]     // sustain reached
    [InlineData(1.0f, 0.9f, 0.5f)]
    [InlineData(1.0f, 1.15f, 0.25f)]   // half way through the release
    [InlineData(1.0f, 1.3f, 0.0f)]     // released
    [InlineData(1.0f, 5.0f, 0.0f)]
    [InlineData(0.05f, 0.05f, 0.5f)]   // gate closes mid-attack: release starts from 0.5 ...
    [InlineData(0.05f, 0.2f, 0.25f)]   // ... and halves by mid-release
    public void Linear_adsr_follows_its_segments(float gate, float t, float expected)
    {
        var env = new Envelope(0.1f, 0.2f, 0.5f, 0.3f);
        Assert.Equal(expected, env.Level(t, gate), 3);
    }

    [Fact]
    public void Curved_decay_falls_faster_at_first()
    {
        var env = new Envelope(0.01f, 0.2f, 0f, 0.01f, Curve: 2f);
        var mid = env.Level(0.11f, gate: 1f);
        Assert.Equal(0.25f, mid, 3); // (1 - 0.5)^2
    }

    [Theory]
    [InlineData(0.001f, 0.31f)] // a struck sound held briefly still rings its whole attack and decay
    [InlineData(0.8f, 0.8f)]    // held longer than the decay: held as asked
    public void Struck_envelope_is_held_through_its_decay(float length, float expectedGate)
    {
        var env = Envelope.Percussive(0.01f, 0.3f);
        Assert.Equal(expectedGate, env.GateFor(length), 3);
    }
}
