/*
 * Holds fixed names and numbers under one static class, so code elsewhere can share them without
 * creating an object or loading anything. The strings fall into animation keys and panel or scene
 * names; the numbers are a time, item counts and the bounds of the bot range. There is no state
 * and no call order. Being const, the values are compiled into the code that uses them, so an
 * assembly built separately keeps the old value until it is rebuilt.
 */
namespace QVR;

/// <summary>The shell's constants; the bot panels turn their slider into a difficulty with the bot range.</summary>
public static class GameConst
{
    public const string IDLE_BLEND_ANIMATION_KEY = "IdleBlend";
    public const string SPEED_ANIMATION_KEY = "Speed";
    /// <summary>
    /// The main and the hand attack share the string "Attack", so code using either constant ends
    /// up with the same key; changing one alone would separate them.
    /// </summary>
    public const string MAIN_ATTACK_ANIMATION_KEY = "Attack";
    public const string HAND_ATTACK_ANIMATION_KEY = "Attack";
    public const string SURPRISE_ANIMATION_KEY = "Surprise";
    public const string VENT_DOWN_ANIMATION_KEY = "VentDown";
    public const string VENT_DOWN_BLEND_ANIMATION_KEY = "VentDownBlend";
    public const string VENT_UP_BLEND_ANIMATION_KEY = "VentUpBlend";
    public const string VENT_UP_ANIMATION_KEY = "VentUp";
    public const string SCARE_ANIMATION_KEY = "Scare";
    public const string DIE_ANIMATION_KEY = "Die";
    public const string DIE_ANIMATION_MODE_KEY = "DeathMode";
    public const string ATTACK_ANIMATION_MODE_KEY = "AttackMode";
    public const string WIN_ANIMATION_KEY = "Win";
    public const string LOSE_ANIMATION_KEY = "Lose";
    public const string PATROL_ANIMATION_KEY = "Patrol";
    public const string PATROL_MULT_ANIMATION_KEY = "PatrolMult";
    public const string SPEED_MULT_ANIMATION_KEY = "SpeedMult";
    public const string ATTACK_SPEED_MULT_ANIMATION_KEY = "AttackSpeedMult";
    public const string DEATH_BY_LASER_ANIMATION_KEY = "DeathByLaser";
    public const string PET_WALK_ANIMATION_KEY = "Walk";
    public const string PET_IDLE_ANIMATION_KEY = "Idle";
    public const string PET_SHOWN_ANIMATION_KEY = "ShowUp";

    public const float CLEAN_DEATH_TIME = 0;
    public const short HAT_COUNT = 10;
    public const short SKIN_COUNT = 10;
    public const short BACKPACK_COUNT = 10;
    public const short PET_COUNT = 5;

    /// <summary>
    /// Plain strings: the compiler cannot tell when one stops matching the name it is compared with
    /// or looked up by.
    /// </summary>
    public const string PANEL_ACCESSORIES = "Accessories";
    public const string PANEL_CHEST = "ChestScene";
    public const string PANEL_PET_ADOPTION = "PetAdoptScene";
    public const string PANEL_PAUSE = "Pause";
    public const string PANEL_ABILITIES = "AbilitiesPanel";
    public const string PANEL_WEAPON_RANDOM = "WeaponRandom";
    public const string PANEL_SETTING = "Setting";
    public const string PANEL_NOT_ENOUGH = "NotEnough";
    public const string PANEL_CLEAUP = "CleanUp";
    public const string PANEL_OBTAIN_ITEM = "ObtainItem";
    public const string PANEL_OBTAIN_GOLD = "ObtainGold";
    public const string SCENE_LOADING = "Loading";

    /// <summary>
    /// Both bounds are ints, so dividing by their difference, 2 - 0, drops fractions unless one
    /// side is made a float.
    /// </summary>
    public const int minStateBot = 0;
    public const int maxStateBot = 2;
}
