/*
 * Checks the grade a play gets when it is weighed against the cards still out from one seat's
 * view. Each row's text is parsed to cards, classified as a play and graded with p1's interpreter
 * at an opened table.
 */
using Tovrin.DelvoraCore.Evaluators;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Tests.Ai.AI.Interpreter;
using Tovrin.DelvoraCore.Tests.GameRules;

namespace Tovrin.DelvoraCore.Tests.GameRules.Evaluators;

public class PlayEvaluatorTests
{
    [Theory]
    [InlineData("r5 k6 b7 g8 r9 k10", PlayEvaluation.HIGH)]
    [InlineData("r11", PlayEvaluation.HIGH)]
    [InlineData("DR", PlayEvaluation.HIGH)]
    [InlineData("r7 k7", PlayEvaluation.MEDIUM)]
    [InlineData("r10", PlayEvaluation.MEDIUM)]
    [InlineData("r5", PlayEvaluation.LOW)]
    [InlineData("r3 k3 b3 r9 k9", PlayEvaluation.LOW)]
    [InlineData("r7 k7 b7 g7", PlayEvaluation.HIGH)]
    [InlineData("r5 r6 r7 r8 r9 r10 r11 r12", PlayEvaluation.HIGH)]
    [InlineData("r10 r11 r12 r13 r14", PlayEvaluation.HIGH)]
    [InlineData("r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 r13 r14", PlayEvaluation.UNBEATABLE)]
    public void GradesAPlayAgainstTheCardsThisSeatHasNotSeen(string play, PlayEvaluation expected)
    {
        // Pooled over three hands, p1's unseen cards hold a green straight flush from 2 to the ace.
        var interpreter = OpenedTable.Open(OpenedTable.SuitHands).FromP1();

        // r10 to r14 has five cards and the unseen green flush is longer, so it is HIGH; r2 to r14
        // matches that flush in height and length and is UNBEATABLE.
        var grade = new PlayEvaluator().Evaluate(PlayInfoCards.From(TestCards.Parse(play)).PlayInfo, interpreter);

        Assert.Equal(expected, grade);
    }
}
