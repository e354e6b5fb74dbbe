using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Beat;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Answers with the first beating the hand holds.</summary>
public class BeatRule(IPlayBeater playBeater) : FirstBeatingRule(playBeater)
{
}
