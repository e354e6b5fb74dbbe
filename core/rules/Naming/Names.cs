/*
 * Builds one read-only table from card value to short text when the type is first used, and looks
 * symbols up in it. Values outside 1 to 14 have no entry, so SymbolFromValue throws for them.
 */
using System.Globalization;

namespace Tovrin.DelvoraCore.Naming;

public static class Names
{
    // Wrapped, because a bare dictionary could be cast back and a shared name changed.
    public static readonly IReadOnlyDictionary<byte, string> CardNames = CreateCardNames().AsReadOnly();

    public static string SymbolFromValue(byte value) =>
        CardNames.TryGetValue(value, out var symbol)
            ? symbol
            : throw new ArgumentException("CardNames does not include the value: " + value.ToString(CultureInfo.InvariantCulture));

    private static Dictionary<byte, string> CreateCardNames()
    {
        var names = new Dictionary<byte, string>();
        // Digits stand for themselves, so 1 prints as "1" and only 14 gives "A".
        for (byte value = 1; value <= 10; value++)
        {
            names[value] = value.ToString(CultureInfo.InvariantCulture);
        }

        names[11] = "J";
        names[12] = "Q";
        names[13] = "K";
        names[14] = "A";
        return names;
    }
}
