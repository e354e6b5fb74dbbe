/*
 * Checks that the language part of a culture decides, so "fr" without a region still maps, while a
 * language without a match, such as that of ja-JP, gives Unknown.
 */
using System.Globalization;
using Tovrin.Engine.Storage;

namespace Tovrin.Engine.Tests.Core.Storage;

public sealed class DeviceLanguageTests
{
    [Theory]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("el-GR", SystemLanguage.Greek)]
    [InlineData("fr", SystemLanguage.French)]
    [InlineData("ja-JP", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void Device_language_comes_from_the_culture(string culture, SystemLanguage expected)
    {
        Assert.Equal(expected, DeviceLanguage.Of(new CultureInfo(culture)));
    }
}
