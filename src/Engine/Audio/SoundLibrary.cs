using System.Collections.Concurrent;
using Engine.Audio;

namespace Engine;

/// <summary>
/// The game's sounds by name, each synthesised from its recipe on first use and then kept.
/// Names are matched ignoring case; the shell's sound tags (Button, Countdown, EndCountdown,
/// ClickStart, Win, Lose, Peace) are names too.
/// </summary>
public static class SoundLibrary
{
    static readonly Dictionary<string, Func<SoundRecipe>> Recipes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Click"] = UiRecipes.Click,
        ["Button"] = UiRecipes.Click,
        ["Beep"] = UiRecipes.Beep,
        ["Countdown"] = UiRecipes.Beep,
        ["BeepEnd"] = UiRecipes.BeepEnd,
        ["EndCountdown"] = UiRecipes.BeepEnd,
        ["Start"] = UiRecipes.Start,
        ["ClickStart"] = UiRecipes.Start,
        ["Slap"] = ImpactRecipes.Slap,
        ["Thud"] = ImpactRecipes.Thud,
        ["Pop"] = ImpactRecipes.Pop,
        ["Whoosh"] = ImpactRecipes.Whoosh,
        ["Touch"] = ImpactRecipes.Touch,
        ["Btn"] = TapDuelRecipes.Btn,
        ["Sumo1"] = () => TapDuelRecipes.Sumo(1),
        ["Sumo2"] = () => TapDuelRecipes.Sumo(2),
        ["Puck1"] = () => ImpactRecipes.Puck(1),
        ["Puck2"] = () => ImpactRecipes.Puck(2),
        ["Puck3"] = () => ImpactRecipes.Puck(3),
        ["Puck4"] = () => ImpactRecipes.Puck(4),
        ["Bolla1"] = () => ImpactRecipes.Bolla(1),
        ["Bolla2"] = () => ImpactRecipes.Bolla(2),
        ["Bottone"] = () => ImpactRecipes.Knock("Bottone", 520f, 0.09f, 0.5f, 0.55f),
        ["Firework_esplosione_1"] = DuelRecipes.Gunshot,
        ["Throw"] = DuelRecipes.Swish,
        ["Knife"] = DuelRecipes.Clang,
        ["Target"] = DuelRecipes.Thunk,
        ["Coin"] = JingleRecipes.Coin,
        ["Fanfare"] = () => JingleRecipes.Fanfare(),
        ["Win"] = () => JingleRecipes.Fanfare("Win"),
        ["Lose"] = JingleRecipes.Lose,
        ["Peace"] = JingleRecipes.Peace,
        ["BackgroundTune"] = BackgroundTune.Recipe,
        ["Splash"] = PoolRecipes.Splash,
        ["hitSashimi"] = SashimiRecipes.HitSashimi,
        ["hitTable"] = SashimiRecipes.HitTable,
        ["addScore"] = SashimiRecipes.AddScore,
        ["CollisionPool3"] = DiscoRecipes.CollisionPool3,
        ["Rana"] = PondRecipes.Rana,
        ["Libellula"] = PondRecipes.Libellula,
        ["Kick"] = PenaltyKicksRecipes.Kick,
        ["FollaBig"] = PenaltyKicksRecipes.FollaBig,
        ["Fischio"] = PenaltyKicksRecipes.Fischio,
        ["BallClack1"] = BilliardsRecipes.BallClack1,
        ["BallClack2"] = BilliardsRecipes.BallClack2,
        ["InHole"] = BilliardsRecipes.InHole,
        ["Sword"] = TurnGameRecipes.Sword,
        ["LamaRotante"] = TurnGameRecipes.LamaRotante,
        ["Fall"] = TurnGameRecipes.Fall,
        ["PowerUp_Ingrandimento"] = TurnGameRecipes.PowerUp,
        ["Hit"] = TurnGameRecipes.Hit,
        ["1Ring"] = () => BoxingRecipes.Bell("1Ring", 1),
        ["3Ring"] = () => BoxingRecipes.Bell("3Ring", 3),
        ["FreePunch"] = BoxingRecipes.FreePunch,
        ["Punch"] = BoxingRecipes.Punch,
        ["Knockout"] = BoxingRecipes.Knockout,
        ["ShipCollision"] = ShipBattleRecipes.ShipCollision,
        ["ShotBall"] = ShipBattleRecipes.ShotBall,
        ["BoardCollision"] = ShipBattleRecipes.BoardCollision,
        ["CrashCar"] = BumperCarsRecipes.CrashCar,
        ["Barrier"] = BumperCarsRecipes.Barrier,
        ["Water"] = BumperCarsRecipes.Water,
        ["Paddle1"] = TableTennisRecipes.Paddle1,
        ["Paddle2"] = TableTennisRecipes.Paddle2,
        ["Table"] = TableTennisRecipes.Table,
        ["Shoot"] = CannonRecipes.Shoot, ["Explode"] = CannonRecipes.Explode, ["CreepHit1"] = () => CannonRecipes.CreepHit(1), ["CreepHit2"] = () => CannonRecipes.CreepHit(2), ["CreepHit3"] = () => CannonRecipes.CreepHit(3),
        ["Bank"] = MoneyRecipes.Bank, ["Break"] = MoneyRecipes.Break,
        ["Ghostattack"] = GhostRecipes.Ghostattack,
        ["Launch"] = FireworkRecipes.Launch, ["Bang"] = FireworkRecipes.Bang, ["Roar"] = FireworkRecipes.Roar,
    };

    static SoundLibrary()
    {
        foreach (var (name, make) in ArenaRecipes.All) Recipes.TryAdd(name, make);
    }

    // One slot per name, each rendered once by whoever asks first; different names render side by side, so a
    // long tune being prepared in the background does not hold up a click asked for meanwhile.
    static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Cache = new(StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>The recipe a name stands for, or null for a name the library does not know.</summary>
    public static SoundRecipe? Recipe(string name) =>
        name != null && Recipes.TryGetValue(name, out var make) ? make() : null;

    /// <summary>The clip for a name, rendered once and shared; null for an unknown name.</summary>
    public static AudioClip? Get(string name)
    {
        if (string.IsNullOrEmpty(name) || !Recipes.ContainsKey(name)) return null;
        return Cache.GetOrAdd(name, static n => new Lazy<AudioClip>(() => Render(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    static AudioClip Render(string name)
    {
        var canonical = Recipes.Keys.First(k => string.Equals(k, name, StringComparison.OrdinalIgnoreCase));
        return Synth.Render(Recipes[canonical](), canonical);
    }

    /// <summary>
    /// Renders the named sounds (every sound when none are named) on a pool thread, in that order, so that the
    /// first frames that play them find them ready; asking for one before it is done waits for just that one.
    /// </summary>
    public static void PrepareInBackground(params string[] names)
    {
        var list = names.Length > 0 ? names : [.. Recipes.Keys];
        ThreadPool.UnsafeQueueUserWorkItem(static list =>
        {
            // A recipe that throws throws again, and is reported, where the game asks for its sound.
            foreach (var name in list)
            {
                try { Get(name); }
                catch (Exception) { }
            }
        }, list, preferLocal: false);
    }
}
