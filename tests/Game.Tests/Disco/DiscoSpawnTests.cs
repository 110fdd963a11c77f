using QVR;

namespace Game.Tests.Disco;

public class DiscoSpawnTests
{
    [Fact]
    public void A_spawner_sends_its_gone_pieces_again_and_each_sets_off_down_its_lane()
    {
        using var rig = new DiscoRig();
        var spawn = rig.Match.Root!.GetComponentsInChildren<DiscoSpawn>()[0];
        var seen = new HashSet<DiscoPool>();
        var onFloor = new HashSet<DiscoPool>();
        int sent = 0;

        for (int frame = 0; frame < 60 * 20; frame++)
        {
            rig.Match.Step();
            foreach (var piece in spawn.GetComponentsInChildren<DiscoPool>(true))
            {
                seen.Add(piece);
                if (!piece.gameObject.activeSelf) { onFloor.Remove(piece); continue; }
                // A piece that was on the floor last frame as well glides at its lane speed, away from the spawner.
                if (!onFloor.Add(piece))
                    Assert.Equal(piece.isRedPlayer ? -piece.speedPool : piece.speedPool, piece.rigi!.velocity.Y, 3);
                else sent++;
            }
        }

        // Twenty seconds send some twenty pairs; a piece lives under two seconds, so a few serve them all.
        Assert.InRange(seen.Count, 2, 8);
        Assert.True(sent > 30, $"{sent} pieces sent");
    }
}
