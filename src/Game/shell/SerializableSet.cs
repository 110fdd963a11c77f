/// <summary>The "SerializableSet" data asset: every mode record of the catalogue, in listing order.</summary>
public class SerializableSet : ScriptableObject
{
    public ModeGameSheet[] ModeGames = [];

    // Authoring helpers, run by hand over the records while the catalogue is written; the game never calls them.

    /// <summary>Rewards 5, 10, 15, ... in listing order.</summary>
    public void SetUpGoldReward()
    {
        for (int k = 0; k < ModeGames.Length; k++) ModeGames[k].goldReward = 5 * (k + 1);
    }

    /// <summary>Prices 15, 30, 45, ... in listing order.</summary>
    public void SetUpGoldUnlock()
    {
        for (int k = 0; k < ModeGames.Length; k++) ModeGames[k].GoldUnlock = 15 * (k + 1);
    }

    public void SetUpAllGoldRewardTo0()
    {
        foreach (var mode in ModeGames) mode.goldReward = 0;
    }

    public void SetUpAllLockToFalse()
    {
        foreach (var mode in ModeGames) mode.IsLockByGold = false;
    }

    /// <summary>Brings the vip records to the front (the order inside each group is not kept).</summary>
    public void SortModeByVipOrder() => SortToFront(m => m.vip);

    /// <summary>Brings the new records to the front (the order inside each group is not kept).</summary>
    public void SortModeByNewOrder() => SortToFront(m => m.isNew);

    void SortToFront(Func<ModeGameSheet, bool> first)
    {
        for (int i = 0; i < ModeGames.Length; i++)
            for (int j = i + 1; j < ModeGames.Length; j++)
                if (!first(ModeGames[i]) && first(ModeGames[j]))
                    (ModeGames[i], ModeGames[j]) = (ModeGames[j], ModeGames[i]);
    }
}
