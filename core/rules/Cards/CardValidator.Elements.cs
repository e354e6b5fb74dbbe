using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Cards;

public static partial class CardValidator
{
    /// <summary>The element's alias counts as given, 0 included, which the rule reads like no alias.</summary>
    public static bool IsValid(CardElement element) => IsValid(element.value, element.color, element.alias);

    public static void Validate(CardElement element)
    {
        if (!IsValid(element))
        {
            throw new InvalidCardException(element.ToString());
        }
    }
}
