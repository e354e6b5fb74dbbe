/*
 * Names the languages DeviceLanguage can report; Unknown is the zero default.
 */
namespace Tovrin.Engine.Storage;

public enum SystemLanguage
{
    Unknown,
    English,
    Greek,
    French,
    German,
    Spanish,
    Italian,
}
