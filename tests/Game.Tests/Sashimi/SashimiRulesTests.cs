/*
 * Checks the rules of the sushi-table match: what a stab gains or costs, when a score ends the
 * match, and how an emptied table slows, waits and is laid again. The stab tests hold the table
 * still, set the scores directly and press a player's key, then give the stab time to finish. The
 * others leave the table spinning, either to call UpdateScore without a stab or to follow the
 * table's own cycle.
 */
using Engine;
using QVR;

namespace Game.Tests.Sashimi;

public class SashimiRulesTests
{
    // A catch pays the piece's value plus one: 2 for the sashimi, 3 for any other; the table under it costs nothing.
    [Theory]
    [InlineData(1, 1, 5, 7)]
    [InlineData(1, 2, 5, 8)]
    [InlineData(2, 1, 0, 2)]
    [InlineData(2, 2, 0, 3)]
    public void A_stab_on_a_piece_scores_it_once_and_pays_nothing_for_the_table(int player, int scoreSushi, int start, int after)
    {
        using var rig = new SashimiRig();
        rig.HoldTable();
        // With the table unturned, place 3 lies under the red tips and place 1 under the blue.
        var piece = rig.Piece(player == 1 ? 3 : 1);
        // Fixes the value of the piece, so the pay is known: from 5, a value of 2 gives 5 + 2 + 1
        // = 8.
        piece.scoreSushi = scoreSushi;
        if (player == 1) rig.Controller.redScore = start; else rig.Controller.blueScore = start;

        rig.Press(player);
        rig.Match.Seconds(0.8f);

        Assert.Equal(after, player == 1 ? rig.Controller.redScore : rig.Controller.blueScore);
        Assert.True(piece.caught);
        Assert.False(piece.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(5, 4)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void A_stab_on_the_bare_table_costs_one_and_never_goes_below_zero(int start, int after)
    {
        using var rig = new SashimiRig();
        // Turned by 45°, the table has no piece under either player, so both stabs hit bare table.
        rig.HoldTable(45);
        rig.Controller.redScore = start;
        rig.Controller.blueScore = start;

        rig.Press(1);
        rig.Press(2);
        rig.Match.Seconds(0.5f);

        Assert.Equal((after, after), (rig.Controller.redScore, rig.Controller.blueScore));
    }

    [Fact]
    public void A_held_press_stabs_once()
    {
        using var rig = new SashimiRig();
        rig.HoldTable(45);
        rig.Controller.redScore = 5;

        // The key stays down for 90 frames; one stab takes 5 to 4, and any repeat would take it
        // lower.
        rig.Press(1, frames: 90);
        rig.Match.Seconds(0.5f);

        Assert.Equal(4, rig.Controller.redScore);
    }

    /// <summary>
    /// The rows reach 16, 13, 15, 14 and 15 for the side that scores. Blue's 3 points make 16, 14
    /// ends nothing, and in the last row red reaches 15 with blue already there, which is a draw.
    /// </summary>
    [Theory]
    [InlineData(13, 0, true, 3, GamePlayer.P1)]
    [InlineData(0, 13, false, 3, GamePlayer.P2)]
    [InlineData(13, 0, true, 2, GamePlayer.P1)]
    [InlineData(12, 0, true, 2, GamePlayer.None)]
    [InlineData(12, 15, true, 3, GamePlayer.Peace)]
    public void Reaching_15_ends_the_match_even_past_it_and_both_at_15_is_a_draw(int red, int blue, bool forRed, int add, GamePlayer winner)
    {
        using var rig = new SashimiRig();
        rig.Controller.redScore = red;
        rig.Controller.blueScore = blue;

        rig.Controller.UpdateScore(forRed, add);
        rig.Match.Step();

        Assert.Equal(forRed ? red + add : blue + add, forRed ? rig.Controller.redScore : rig.Controller.blueScore);
        Assert.Equal(winner == GamePlayer.None ? [] : [winner], rig.Match.Ends);
    }

    [Fact]
    public void When_the_last_piece_is_gone_the_table_slows_waits_and_is_laid_again()
    {
        using var rig = new SashimiRig();
        var table = rig.Table;
        Assert.True(table.isRotate);
        Assert.Equal(420, table.rotateSpeed);

        // One piece is enough to keep the table turning.
        foreach (var p in table.refabSushi.Skip(1)) p.SetActive(false);
        rig.Match.Seconds(0.5f);
        Assert.True(table.isRotate);

        table.refabSushi[0].SetActive(false);
        Assert.True(rig.Match.RunUntil(() => !table.isRotate, 0.25f));
        // Times below count from the moment the table reports that it no longer turns, when its
        // speed has already dropped from 420 to 360.
        float t0 = Time.time;
        var speeds = new List<(float at, float speed)>();
        var laid = float.NaN;
        rig.Match.RunUntil(() =>
        {
            speeds.Add((Time.time - t0, table.rotateSpeed));
            // NaN means not laid yet, so only the first moment with all pieces back is kept.
            if (float.IsNaN(laid) && table.refabSushi.All(p => p.activeSelf)) laid = Time.time - t0;
            return Time.time - t0 > 2.2f;
        }, 3);

        // Down from 360 in steps of 60 every 0.15 s, still for the rest of the 1.35 s, then up to 420 in 0.6 s.
        Assert.Equal(360, speeds[0].speed);
        // Six steps of 0.15 s bring 360 down to 0 in 0.9 s, so by 0.95 s the table must stand
        // still.
        Assert.Equal(0, speeds.First(s => s.at > 0.95f).speed);
        Assert.InRange(laid, 1.33f, 1.40f);
        Assert.True(table.isRotate);
        Assert.Equal(60, speeds.First(s => s.at >= laid).speed);
        Assert.Equal(420, speeds.Last().speed);
        // Drops repeated readings and leaves the list of speed changes, so a skipped or doubled
        // step fails even when the end speeds are right.
        Assert.Equal(new float[] { 360, 300, 240, 180, 120, 60, 0, 60, 120, 180, 240, 300, 360, 420 }, speeds.Select(s => s.speed).Where((v, i) => i == 0 || v != speeds[i - 1].speed).ToArray());
    }

    [Fact]
    public void Stabs_work_from_the_start_while_the_table_spins_and_as_it_slows()
    {
        using var rig = new SashimiRig();
        Assert.True(rig.Red.isRotate && rig.Blue.isRotate);
        // With no pieces left a stab can only hit the table, so 3 falling to 2 proves that it was
        // carried out during the slowdown.
        foreach (var p in rig.Table.refabSushi) p.SetActive(false);
        Assert.True(rig.Match.RunUntil(() => !rig.Table.isRotate, 0.25f));
        rig.Controller.redScore = 3;

        rig.Press(1);
        rig.Match.Seconds(0.4f);

        Assert.Equal(2, rig.Controller.redScore);
    }
}
