/*
 * Replays short scripts on an opened table and asks whether the Right player, p2, passed because
 * it could not beat the play. The answer is true where p2 already passed on a lower play of the
 * same kind in this trick, as with 7 before 9. A change of kind or a new trick makes it false.
 */
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Tests.Ai.AI.Interpreter;

namespace Tovrin.DelvoraCore.Tests.Ai.AI;

public class PlayerPassedCauseUnableToBeatAnalyzerTests
{
    [Theory]
    [InlineData("p1:MJ", false)]
    [InlineData("p1:r7 p2:pass p3:k8 p4:r9", true)]
    [InlineData("p1:r7 p2:pass p3:k2,k3,k4,k5,k6", false)]
    [InlineData("p1:MJ p2:r3 p3:pass p4:r11 p1:pass p2:pass p3:b12", true)]
    [InlineData("p1:g14 p2:pass p3:pass p4:pass p1:r5", false)]
    public void RightSeemsUnableWhenItAlreadyMetNoHigherPlayOfTheTablesKind(string script, bool expected)
    {
        var table = OpenedTable.Open(OpenedTable.SuitHands);
        foreach (var step in script.Split(' '))
        {
            // A step is a two-character id, a colon and the rest, so "p2:pass" splits into "p2"
            // and "pass".
            var (id, cards) = (step[..2], step[3..]);
            if (cards == "pass")
            {
                table.Pass(id);
            }
            else
            {
                // Spaces separate the steps of a script, so the cards within one step are joined
                // by commas and turned back here.
                table.Play(id, cards.Replace(',', ' '));
            }
        }

        var unable = new PlayerPassedCauseUnableToBeatAnalyzer()
            .CheckIfPlayerPassedOnCurrentPlayCauseUnableToBeat(PovSeat.Right, table.FromP1());

        Assert.Equal(expected, unable);
    }
}
