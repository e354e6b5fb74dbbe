using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;

/// <summary>The adviser of one play state.</summary>
public interface IPlayStateAdviser : IPlayAiAdviser
{
}
