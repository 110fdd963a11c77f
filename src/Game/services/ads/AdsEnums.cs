/*
 * Value sets for a banner's screen edge and a level's difficulty.
 */
namespace TSDK;

public enum BannerPosition { Top = 0, Bottom = 1 }

public enum LevelDifficulty { Easy = 0, Normal = 1, Hard = 2 }
