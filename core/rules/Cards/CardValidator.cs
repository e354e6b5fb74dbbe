/*
 * Decides by value which colour and alias a card may have; an alias of 0 counts as none.
 */
namespace Tovrin.DelvoraCore.Cards;

/// <summary>Which value, colour and alias belong together; the checks of a wire card extend this class.</summary>
public static partial class CardValidator
{
    public static bool IsValid(int value, CardColor cardColor, int? alias)
    {
        if (cardColor == CardColor.Unknown)
        {
            return false;
        }

        // A Phoenix may also carry a plain value from 2 to 14, and then still follows the Phoenix
        // alias rule. No arm covers 0 or 15, so they are refused.
        return value switch
        {
            CardInformation.MahjongValue => cardColor == CardColor.Mahjong && IsPlainAlias(alias),
            CardInformation.DogsNumber => cardColor == CardColor.Dogs && IsPlainAlias(alias),
            CardInformation.PhoenixNumber => cardColor == CardColor.Phoenix && IsPhoenixAlias(alias),
            CardInformation.DragonNumber => cardColor == CardColor.Dragon && IsPlainAlias(alias),
            >= 2 and <= 14 => cardColor == CardColor.Phoenix ? IsPhoenixAlias(alias) : IsPlainAlias(alias),
            _ => false,
        };
    }

    private static bool IsPlainAlias(int? alias) => alias is null or 0;

    /// <summary>
    /// For a Phoenix of value 16, alias 7 passes, while 1 and 15 fail.
    /// </summary>
    private static bool IsPhoenixAlias(int? alias) => alias is null or 0 or (>= 2 and <= 14);
}
