using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Resources;

/// Every sprite the app loads by name, with its size in pixels. The names of the card faces are the card ids:
/// the colour followed by the value (2 to 14, jack to ace being 11 to 14), and the four special cards.
public static class SpriteCatalog
{
    /// The white sprite with rounded corners that widgets draw sliced.
    public const string DefaultUiSprite = "ui_sprite";
    public const string Checkmark = "checkmark";
    public const string CardBack = "card_back";
    public const string PersonGrey = "person_grey";
    public const string ErrorTriangleRed = "error_triangle_red";
    public const string CircleWithHole = "circle_with_hole";
    public const string SoundOn = "sound on";
    public const string SoundOff = "sound off";
    public const string DropdownArrow = "dropdown_arrow";
    public const string BackArrow = "back_arrow";
    public const string TableFelt = "Main Menu Table";

    public static readonly Vector2 CardSize = new(180f, 252f);

    public static readonly IReadOnlyList<string> CardIds = BuildCardIds();

    public static readonly IReadOnlyList<SpriteInfo> All =
    [
        new(DefaultUiSprite, new Vector2(32f, 32f), new Borders(10f, 10f, 10f, 10f)),
        new(Checkmark, new Vector2(64f, 64f)),
        new(PersonGrey, new Vector2(256f, 256f)),
        new(ErrorTriangleRed, new Vector2(128f, 112f)),
        new(CircleWithHole, new Vector2(128f, 128f)),
        new(SoundOn, new Vector2(128f, 128f)),
        new(SoundOff, new Vector2(128f, 128f)),
        new(DropdownArrow, new Vector2(64f, 64f)),
        new(BackArrow, new Vector2(128f, 128f)),
        new(TableFelt, new Vector2(540f, 960f)),
        new(CardBack, CardSize),
        .. CardIds.Select(id => new SpriteInfo(id, CardSize)),
    ];

    /// Registers every catalogued sprite without pixels, as headless runs need.
    public static void RegisterHeadless(ResourceLibrary resources)
    {
        foreach (var info in All)
            resources.AddSprite(new Sprite(info.Name, info.Size, info.Borders));
    }

    private static string[] BuildCardIds()
    {
        string[] colours = ["blue", "red", "black", "green"];
        var ids = colours.SelectMany(c => Enumerable.Range(2, 13).Select(v => c + v.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return [.. ids, "mahjong", "dogs", "phoenix", "dragon"];
    }
}
