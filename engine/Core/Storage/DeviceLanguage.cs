/*
 * Maps a culture's two-letter language code to a SystemLanguage, so regional variants share one
 * value: "fr-CA" and "fr-FR" both give French. A code with no case here gives Unknown.
 */
using System.Globalization;

namespace Tovrin.Engine.Storage;

/// The device's language, from the current user-interface culture.
public static class DeviceLanguage
{
    public static SystemLanguage Current => Of(CultureInfo.CurrentUICulture);

    public static SystemLanguage Of(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "en" => SystemLanguage.English,
        "el" => SystemLanguage.Greek,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "es" => SystemLanguage.Spanish,
        "it" => SystemLanguage.Italian,
        _ => SystemLanguage.Unknown,
    };
}
