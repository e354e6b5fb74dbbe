using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Tests.Game.Gaming;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.Interpreter;

/// <summary>A table dealt and taken through calls and the exchange to its first trick, read from p1's seat.</summary>
internal static class OpenedTable
{
    /// <summary>p1 holds the Mahjong and leads; p2 sits at p1's Right, p3 is the partner, p4 at Left.</summary>
    public static readonly string[] SuitHands =
    {
        "MJ b2 b3 b4 r5 r6 r7 r8 k9 k10 k11 k12 g13 g14",
        "r2 r3 r4 b5 b6 b7 b8 g9 g10 g11 g12 b13 b14 DO",
        "k2 k3 k4 k5 k6 k7 k8 b9 b10 b11 b12 r13 r14 PH",
        "g2 g3 g4 g5 g6 g7 g8 r9 r10 r11 r12 k13 k14 DR",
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
