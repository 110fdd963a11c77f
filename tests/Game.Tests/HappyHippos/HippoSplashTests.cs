/*
 * Follows the splash of the red hippo through three snaps, sampling it three times in each, to
 * check that one object is shown and hidden again rather than a new one made.
 */
using Engine;
using QVR;

namespace Game.Tests.HappyHippos;

public class HippoSplashTests
{
    [Fact]
    public void Each_snap_shows_the_hippos_one_splash_again_for_a_second()
    {
        using var rig = new HappyHipposRig();
        var at = rig.Red.EffectPos!;
        var shown = new List<bool>();
        HippoHitWater? first = null;

        for (int snap = 0; snap < 3; snap++)
        {
            rig.Press(1);
            rig.Match.Seconds(0.3f);
            // Inactive children are included, so a spare splash left hidden would make Single
            // fail.
            var splashes = at.GetComponentsInChildren<HippoHitWater>(true);
            var splash = Assert.Single(splashes);
            // The first snap stores its splash here; later snaps must find that same object.
            Assert.Same(first ??= splash, splash);
            // Live particles are required too, since an active object alone would not show that
            // the burst played again.
            shown.Add(splash.gameObject.activeSelf && splash.GetComponent<ParticleBurst>()!.particleCount > 0);
            rig.Match.Seconds(0.8f);
            // The samples fall about 0.3, 1.1 and 1.5 s after the press, on both sides of the
            // moment the splash goes out.
            shown.Add(splash.gameObject.activeSelf);
            rig.Match.Seconds(0.4f);
            shown.Add(splash.gameObject.activeSelf);
        }

        // Out once the jaws hit the water, still there just under a second later, gone after it.
        Assert.Equal([true, true, false, true, true, false, true, true, false], shown);
    }
}
