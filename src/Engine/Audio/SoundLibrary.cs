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
        ["Shoot"] = CannonRecipes.Shoot, ["Explode"] = CannonRecipes.Explode, ["CreepHit1"] = () => CannonRecipes.CreepHit(1), ["CreepHit2"] = () => CannonRecipes.CreepHit(2), ["CreepHit3"] = () => CannonRecipes.CreepHit(3),
        ["Bank"] = MoneyRecipes.Bank, ["Break"] = MoneyRecipes.Break,
        ["Ghostattack"] = GhostRecipes.Ghostattack,
        ["Launch"] = FireworkRecipes.Launch, ["Bang"] = FireworkRecipes.Bang, ["Roar"] = FireworkRecipes.Roar,
    };

    static readonly Dictionary<string, AudioClip> Cache = new(StringComparer.OrdinalIgnoreCase);
    static readonly Lock Gate = new();

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>The recipe a name stands for, or null for a name the library does not know.</summary>
    public static SoundRecipe? Recipe(string name) =>
        name != null && Recipes.TryGetValue(name, out var make) ? make() : null;

    /// <summary>The clip for a name, rendered once and shared; null for an unknown name.</summary>
    public static AudioClip? Get(string name)
    {
        if (string.IsNullOrEmpty(name) || !Recipes.TryGetValue(name, out var make)) return null;
        lock (Gate)
        {
            if (!Cache.TryGetValue(name, out var clip))
            {
                var canonical = Recipes.Keys.First(k => string.Equals(k, name, StringComparison.OrdinalIgnoreCase));
                clip = Synth.Render(make(), canonical);
                Cache[name] = clip;
            }
            return clip;
        }
    }
}
