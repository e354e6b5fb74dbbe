using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Tests.AI.Interpreter;

namespace Tovrin.DelvoraCore.Tests.AI;

public class PlayerPassedCauseUnableToBeatAnalyzerTests
{
    [Theory]
    [InlineData("p1:MJ", false)]
    [InlineData("p1:7r p2:pass p3:8k p4:9r", true)]
    [InlineData("p1:7r p2:pass p3:2k,3k,4k,5k,6k", false)]
    [InlineData("p1:MJ p2:3r p3:pass p4:Jr p1:pass p2:pass p3:Qb", true)]
    [InlineData("p1:Ag p2:pass p3:pass p4:pass p1:5r", false)]
    public void RightSeemsUnableWhenItAlreadyMetNoHigherPlayOfTheTablesKind(string script, bool expected)
    {
        var table = OpenedTable.Open(OpenedTable.SuitHands);
        foreach (var step in script.Split(' '))
        {
            var (id, cards) = (step[..2], step[3..]);
            if (cards == "pass")
            {
                table.Pass(id);
            }
            else
            {
                table.Play(id, cards.Replace(',', ' '));
            }
        }

        var unable = new PlayerPassedCauseUnableToBeatAnalyzer()
            .CheckIfPlayerPassedOnCurrentPlayCauseUnableToBeat(PovSeat.Right, table.FromP1());

        Assert.Equal(expected, unable);
    }
}
