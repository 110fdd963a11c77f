/*
 * Checks that ModeGameSheet's shared dictionary lists records in the order they were added, and
 * that Title joins id and name and marks inactive records.
 */
namespace Game.Tests.Shell;

public class ModeGameSheetTests
{
    [Fact]
    public void The_catalogue_keeps_the_order_records_were_added_in()
    {
        // Unsorted on purpose, so a catalogue sorted by id would fail.
        int[] ids = [905, 902, 909, 901];
        var catalogue = ModeGameSheet.GetDictionary();
        try
        {
            foreach (var id in ids) catalogue.Add(id, new ModeGameSheet { idPrefab = id });
            // A record added again must move to the end; a plain Dictionary could reuse the freed
            // slot and put 902 back in second place.
            catalogue.Remove(902);
            catalogue.Add(902, new ModeGameSheet { idPrefab = 902, name = "again" });

            Assert.Equal([905, 909, 901, 902], catalogue.Keys.Where(ids.Contains));
            Assert.Equal("again", ModeGameSheet.Get(902).name);
        }
        finally
        {
            // The dictionary is shared, so the test records are removed even when an assertion
            // fails.
            foreach (var id in ids) catalogue.Remove(id);
        }
    }

    [Theory]
    [InlineData(true, "3 _ Sumo")]
    [InlineData(false, "3 _ Sumo_ Disable")]
    public void Title_labels_the_record(bool active, string title) =>
        Assert.Equal(title, new ModeGameSheet { idPrefab = 3, name = "Sumo", isActive = active }.Title);
}
