using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Tests.Gaming;

namespace Tovrin.DelvoraCore.Tests.AI.Interpreter;

/// <summary>A table dealt and taken through calls and the exchange to its first trick, read from p1's seat.</summary>
internal static class OpenedTable
{
    /// <summary>p1 holds the Mahjong and leads; p2 sits at p1's Right, p3 is the partner, p4 at Left.</summary>
    public static readonly string[] SuitHands =
    {
        "MJ 2b 3b 4b 5r 6r 7r 8r 9k 10k Jk Qk Kg Ag",
        "2r 3r 4r 5b 6b 7b 8b 9g 10g Jg Qg Kb Ab DOG",
        "2k 3k 4k 5k 6k 7k 8k 9b 10b Jb Qb Kr Ar PHX",
        "2g 3g 4g 5g 6g 7g 8g 9r 10r Jr Qr Kk Ak DRG",
    };

    public static TestTable Open(string[] hands, string mahjongOwner = "p1", string? tichu = null)
    {
        var table = new TestTable(1000);
        table.Deal(hands);
        foreach (var id in TestTable.Ids)
        {
            table.Continue(id);
        }

        if (tichu is not null)
        {
            table.Tichu(tichu);
        }

        foreach (var action in new Action<string>[] { table.ReadyToGive, table.Exchange, table.Collect })
        {
            foreach (var id in TestTable.Ids)
            {
                action(id);
            }
        }

        table.MahjongOwner(mahjongOwner);
        return table;
    }

    public static GameInterpreter<Player> FromP1(this TestTable table) => new(table.Model("p1"));
}
