/*
 * Counts Update calls over three host steps and expects exactly three, so the step that starts the
 * component also updates it.
 */
namespace Engine.Tests;

public class SmokeTests
{
    sealed class Counter : MonoBehaviour
    {
        public int Updates;
        protected override void Update() => Updates++;
    }

    [Fact]
    public void Update_runs_each_frame_after_start()
    {
        using var host = new HeadlessHost();
        var c = new GameObject("a").AddComponent<Counter>();
        host.Step(3);
        Assert.Equal(3, c.Updates);
    }
}
