using System.Numerics;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets;

/// Every sprite the app loads by name. The names of the card faces are the card ids: the colour followed by the
/// value (2 to 14, jack to ace being 11 to 14), and the four special cards.
public static class SpriteCatalog
{
    /// The white sprite with rounded corners that widgets draw sliced.
    public const string DefaultUiSprite = UiSprites.DefaultUiSprite;
    public const string Checkmark = UiSprites.Checkmark;
    public const string CardBack = "card_back";
    public const string PersonGrey = "person_grey";
    public const string ErrorTriangleRed = "error_triangle_red";
    public const string CircleWithHole = UiSprites.CircleWithHole;
    public const string SoundOn = "sound on";
    public const string SoundOff = "sound off";
    public const string DropdownArrow = UiSprites.DropdownArrow;
    public const string BackArrow = UiSprites.BackArrow;
    public const string TableFelt = "Main Menu Table";
    public const string Offline = "offline";
    public const string DefaultProfile = "profile_default";
    public const string SettingsGear = "settings_gear";

    public static readonly Vector2 CardSize = new(180f, 252f);

    public static readonly IReadOnlyList<string> CardIds = BuildCardIds();

    private static string[] BuildCardIds()
    {
        string[] colours = ["blue", "red", "black", "green"];
        var ids = colours.SelectMany(c => Enumerable.Range(2, 13).Select(v => c + v.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return [.. ids, "mahjong", "dogs", "phoenix", "dragon"];
    }
}
