/*
 * Checks how DOTween sequences place, loop and finish their parts, and how a delayed call fires.
 * Each test builds its tweens under a HeadlessHost, advances the clock in steps of Dt and compares
 * positions, callback counts or logged times at chosen moments. The host has to exist first and is
 * disposed at the end of the test.
 */
namespace Engine.Tests.Tweens;

public class SequenceTests
{
    const float Dt = 0.05f;

    [Fact]
    public void Appended_joined_and_inserted_parts_play_at_their_places()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Card");
        var log = new List<string>();
        // The timeline is: move X from 0 to 1 with the scale joined from 0 to 0.5, a pause to 1.5,
        // the callback there, then move Y from 1.5 to 2.5. The inserted tween runs from 0.25 to
        // 0.35 and does not lengthen the whole.
        var seq = DOTween.Sequence()
            .Append(go.transform.DOMoveX(1, 1f).SetEase(Ease.Linear))
            .Join(go.transform.DOScale(2f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"callback at {Time.time:0.00}"))
            .Append(go.transform.DOMoveY(1, 1f).SetEase(Ease.Linear))
            .Insert(0.25f, DOTween.To(() => 0f, _ => { }, 1f, 0.1f).OnComplete(() => log.Add($"inserted done at {Time.time:0.00}")));
        seq.OnComplete(() => log.Add($"done at {Time.time:0.00}"));

        host.Step(10, Dt);
        Assert.Equal(0.5f, go.transform.position.X, 3);
        Assert.Equal(2f, go.transform.localScale.X, 3);
        // The clock now reads 1.5, the end of the pause: X has arrived and Y is only about to
        // start.
        host.Step(20, Dt);
        Assert.Equal(1f, go.transform.position.X, 3);
        Assert.Equal(0f, go.transform.position.Y, 3);
        host.Step(10, Dt);
        Assert.Equal(0.5f, go.transform.position.Y, 3);
        host.Step(20, Dt);
        Assert.Equal(1f, go.transform.position.Y, 3);
        // Entries follow the time at which they fire, so the inserted tween comes first although
        // it was added last.
        Assert.Equal(["inserted done at 0.35", "callback at 1.50", "done at 2.50"], log);
        Assert.Equal(2.5f, seq.Duration(), 3);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_and_calls_its_callbacks_once_a_loop()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Arrow");
        int calls = 0;
        DOTween.Sequence()
            .Append(go.transform.DOMoveX(2, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(2, LoopType.Yoyo);
        // After 1.5 seconds the second loop is half way back, so X is 1, not 2. The later 20 steps
        // run past the end at 2 seconds, leaving X at its start.
        host.Step(30, Dt);
        Assert.Equal(1f, go.transform.position.X, 3);
        host.Step(20, Dt);
        Assert.Equal(0f, go.transform.position.X, 3);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Killing_a_sequence_by_id_with_complete_lands_every_part_on_its_end()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Banner");
        var img = UIFactory.Image(UIFactory.Canvas("C").transform, "Fill", Vector2.Zero, Vector2.Zero, new Vector2(10, 10), Color.white);
        img.type = ImageType.Filled;
        img.fillAmount = 0;
        DOTween.Sequence().SetId("banner")
            .Append(go.transform.DOMoveX(3, 1f))
            .Append(img.DOFillAmount(1f, 1f))
            .Append(img.DOFade(0f, 1f));
        // Only 0.25 seconds pass, so the fill and fade parts have not begun when the kill comes;
        // completing must still bring them to their end values.
        host.Step(5, Dt);
        DOTween.Kill("banner", complete: true);
        Assert.Equal(3f, go.transform.position.X, 3);
        Assert.Equal(1f, img.fillAmount);
        Assert.Equal(0f, img.color.a);
    }

    [Fact]
    public void A_delayed_call_fires_once_after_its_delay()
    {
        using var host = new HeadlessHost();
        var at = new List<float>();
        DOVirtual.DelayedCall(0.3f, () => at.Add(Time.time));
        // The clock runs on to 1 second, so a call that repeated would show up as more than one
        // entry.
        host.Step(20, Dt);
        Assert.Single(at);
        Assert.Equal(0.3f, at[0], 3);
    }
}
