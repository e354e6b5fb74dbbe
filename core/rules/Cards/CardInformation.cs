/*
 * Fixes the special cards' values and ids: Dogs lie below Mahjong and the plain 2 to 14, Phoenix
 * and Dragon above.
 */
namespace Tovrin.DelvoraCore.Cards;

public static class CardInformation
{
    public const int MahjongValue = 1;
    public const int PhoenixNumber = 16;
    public const int DragonNumber = 17;
    public const int DogsNumber = -1;

    public const string MahjongId = "mahjong";
    public const string PhoenixId = "phoenix";
    public const string DragonId = "dragon";
    public const string DogsId = "dogs";
}
