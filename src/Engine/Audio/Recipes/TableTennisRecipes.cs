namespace Engine.Audio;

/// <summary>Table tennis: the ball off a paddle's rubber (two slightly different knocks) and off the table top.</summary>
internal static class TableTennisRecipes
{
    public static SoundRecipe Paddle1() => ImpactRecipes.Knock("Paddle1", 1150f, 0.05f, 0.8f, 0.6f);

    public static SoundRecipe Paddle2() => ImpactRecipes.Knock("Paddle2", 1290f, 0.045f, 0.85f, 0.6f);

    /// <summary>The hollow, bright tock of a light ball on a wooden table.</summary>
    public static SoundRecipe Table() => ImpactRecipes.Knock("Table", 1650f, 0.035f, 1f, 0.55f);
}
