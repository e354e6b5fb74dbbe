/*
 * Sets the score threshold of the table, from a fixed list and only while no game is running.
 * Validate checks the game before it reads the body. Apply overwrites the previous value, so the
 * last accepted message counts.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

public class SetWinScoreMessageStateChanger : IGameServerMessageStateChanger
{
    public static readonly IReadOnlyList<int> AVAILABLE_WIN_SCORES = [1, 500, 1000];

    public MessageType GetSupportedType() => MessageType.WinPointsThreshold;

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        if (state.gameStarted)
        {
            return ServerValidation.Invalid(GameServerErrors.CannotSetWinScoreInMiddleOfGame);
        }

        if (!MessageBodies.TryRead<WinPointsThresholdMessage>(message, out var body))
        {
            // No value could be read, so the error is given null in place of a score.
            return ServerValidation.Invalid(GameServerErrors.UnsupportedWinScore(null));
        }

        // Only exact matches pass: 500 is accepted and 750 is refused.
        return AVAILABLE_WIN_SCORES.Contains(body.value)
            ? ServerValidation.Valid()
            : ServerValidation.Invalid(GameServerErrors.UnsupportedWinScore(body.value));
    }

    public void Apply(Message message, ServerGameState state) =>
        state.score = message.GetValueAs<WinPointsThresholdMessage>().value;
}
