/*
 * Checks how Application.LanguageOf maps a .NET culture to a SystemLanguage: a bare language such
 * as fr and one with a country such as de-DE both resolve, while zh-CN and zh-TW must give
 * different results.
 */
using System.Globalization;

namespace Engine.Tests.Core;

public class ApplicationTests
{
    [Theory]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("de-DE", SystemLanguage.German)]
    [InlineData("fr", SystemLanguage.French)]
    [InlineData("es", SystemLanguage.Spanish)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("", SystemLanguage.English)]
    public void The_system_language_comes_from_the_culture_with_or_without_a_country(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, Application.LanguageOf(CultureInfo.GetCultureInfo(culture)));
}
