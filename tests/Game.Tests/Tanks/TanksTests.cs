/*
 * Plays tank matches in a test rig and checks lives, shells, turret aim and the computer opponent.
 * Match starts a game and waits until the tanks are on the field; its helpers find a side's tank
 * and gun, and ShellOnBlue forces a hit without aiming. Tests then step the rig and read scores
 * from the controller or from the list the rig keeps.
 */
using System.Numerics;
using Engine;
using Engine.Physics2D;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Tanks;

public class TanksTests
{
    const int Id = 11;

    sealed class Match : IDisposable
    {
        public readonly MiniGameRigLite Lite;
        public readonly TanksController Controller;

        public Match(bool pvp = true, BotState bot = BotState.Easy)
        {
            Lite = new MiniGameRigLite(Id, pvp, bot);
            Controller = Lite.Rig.Find<TanksController>();
            // The tanks are inactive at first, so nothing on them is used until the controller
            // switches them on; the extra step lets them run once.
            Assert.True(Lite.Rig.RunUntil(() => Controller.Tanks!.activeSelf, 6));
            Lite.Rig.Step();
        }

        public TanksMovement Tank(bool red) => Controller.Tanks!.transform.Find(red ? "RedTank" : "BlueTank")!.GetComponent<TanksMovement>()!;

        public TanksShot Gun(bool red) => Tank(red).GetComponentInChildren<TanksShot>()!;

        /// <summary>Lays a shell of the red tank's ring right on the blue tank.</summary>
        public GameObject ShellOnBlue()
        {
            var pool = Gun(true).TanksPoolBullets!;
            // Taken before the spawn, while count still names the slot that is about to be used.
            var shell = pool.Bullets[pool.count];
            pool.SpawnBullet(new Vector3(0, 1, 0), Tank(false).transform.position);
            return shell;
        }

        public void Dispose() => Lite.Dispose();
    }

    /// <summary>An aim held dead centre.</summary>
    public sealed class CentredAim : TamoInput
    {
        public override Vector3 GetValueJoystick() => Vector3.Zero;
    }

    [Fact]
    public void The_bar_shows_20_and_20_before_the_first_shot()
    {
        using var m = new Match();
        Assert.Equal(["P1=20", "P2=20"], m.Lite.Scores);
        Assert.Equal(20, m.Controller.redPlayerScore);
        Assert.Equal(20, m.Controller.bluePlayerScore);
    }

    [Fact]
    public void A_shell_that_meets_a_tank_takes_one_point_from_its_player_and_is_gone()
    {
        using var m = new Match();
        var shell = m.ShellOnBlue();
        // A few steps give the physics time to report the contact.
        m.Lite.Rig.Step(3);
        Assert.Equal(19, m.Controller.bluePlayerScore);
        Assert.Equal(20, m.Controller.redPlayerScore);
        Assert.False(shell.activeSelf);
        Assert.Equal(["P1=20", "P2=20", "P2=19"], m.Lite.Scores);
    }

    [Fact]
    public void The_tank_smokes_from_exactly_its_fourth_hit()
    {
        using var m = new Match();
        var blue = m.Tank(false);
        for (int hit = 1; hit <= 5; hit++)
        {
            m.ShellOnBlue();
            m.Lite.Rig.Step(3);
            Assert.Equal(hit, blue.count);
            // Smoke must be off after hits 1 to 3 and on from hit 4. Five hits at one point each
            // leave 20 - 5 = 15.
            Assert.Equal(hit >= 4, blue.Effect!.isPlaying);
        }
        Assert.Equal(15, m.Controller.bluePlayerScore);
    }

    [Fact]
    public void A_player_at_zero_loses_once()
    {
        using var m = new Match();
        // The twentieth point brings red to 0 and ends the match; the two extra ones must neither
        // go below zero nor report a second end.
        for (int i = 0; i < 22; i++) m.Controller.UpdateScore(true, 1);
        Assert.Equal([GamePlayer.P2], m.Lite.Rig.Ends);
        Assert.Equal(0, m.Controller.redPlayerScore);
    }

    /// <summary>
    /// ShotTime differs by level but does not set the firing rate: the count below is the same for
    /// all three.
    /// </summary>
    [Theory]
    [InlineData(BotState.Easy, 8, 2f, 3f)]
    [InlineData(BotState.Normal, 12, 5f, 2f)]
    [InlineData(BotState.Hard, 20, 8f, 1f)]
    public void The_bot_fires_every_055_s_at_every_level(BotState bot, int rays, float length, float shotTime)
    {
        using var m = new Match(pvp: false, bot);
        var com = m.Controller.ComInput!.GetComponent<TanksCom>()!;
        Assert.Equal(rays, com.TanksComMovement!.hits.Length);
        Assert.Equal(length, com.TanksComMovement.RayLength);
        var gun = m.Gun(false);
        Assert.Equal(shotTime, gun.ShotTime);
        Assert.True(m.Lite.Rig.RunUntil(() => gun.Fired > 0, 8));
        // Counting starts at the first shot, so the time before it does not matter.
        int first = gun.Fired;
        m.Lite.Rig.Seconds(5.5f);
        // 5.5 s at 0.55 s a shot is 10 shots; 9 is allowed because the last may fall just outside
        // the window.
        Assert.InRange(gun.Fired - first, 9, 10);
    }

    [Fact]
    public void An_aim_held_dead_centre_fires_where_the_turret_faces()
    {
        using var m = new Match();
        var gun = m.Gun(true);
        // A quarter turn anticlockwise takes up (0, 1) to (-1, 0), hence the expected velocity of
        // -Speed along X and 0 along Y.
        gun.transform.rotation = Vec.Euler(0, 0, 90);
        // A zero stick vector has no direction, so the gun has to take one from its own rotation.
        gun.InputJoystick = gun.gameObject.AddComponent<CentredAim>();
        var pool = gun.TanksPoolBullets!;
        var shell = pool.Bullets[pool.count];
        gun.PointDown();
        Assert.True(m.Lite.Rig.RunUntil(() => shell.activeSelf, 1));
        var v = shell.GetComponent<Rigidbody2D>()!.velocity;
        Assert.Equal(-TanksPoolBullets.Speed, v.X, 2);
        Assert.Equal(0f, v.Y, 2);
    }

    [Fact]
    public void The_bots_rays_never_see_its_own_tank()
    {
        using var m = new Match(pvp: false, BotState.Easy);
        var driver = m.Controller.ComInput!.GetComponent<TanksCom>()!.TanksComMovement!;
        Assert.True(m.Lite.Rig.RunUntil(() => driver.gameObject.activeInHierarchy, 6));
        m.Lite.Rig.Step(2);
        // It starts inside its own tank, well away from walls and cover: every ray of the short fan is free.
        Assert.All(driver.hits, h => Assert.Null(h.collider));
    }

    [Fact]
    public void A_shell_fired_again_while_flying_keeps_its_first_timer()
    {
        using var m = new Match();
        var pool = m.Gun(true).TanksPoolBullets!;
        var shell = pool.Bullets[0];
        var body = shell.GetComponent<Rigidbody2D>()!;
        // Held still on open sand so that only its timer can end it.
        var spot = new Vector3(-2.5f, -1.5f, 0);
        pool.SpawnBullet(new Vector3(1, 0, 0), spot);
        // The spawn sets the shell moving, so it is stopped after each one.
        body.velocity = Vector2.Zero;
        m.Lite.Rig.Seconds(3f);
        Assert.True(shell.activeSelf);
        // Brings the ring's index round to 0, so that the next spawn takes the same shell while it
        // is still active.
        for (int i = 0; i < 9; i++) pool.SetCount();
        Assert.Equal(0, pool.count);
        pool.SpawnBullet(new Vector3(1, 0, 0), spot);
        body.velocity = Vector2.Zero;
        // Now 4.7 s after the first spawn but only 1.7 s after the second. The shell outlived 3 s
        // before, so a timer restarted by the second spawn would still be keeping it alive.
        m.Lite.Rig.Seconds(1.7f);
        Assert.False(shell.activeSelf);
    }
}
