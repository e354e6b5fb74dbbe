using Tovrin.DelvoraCore.AI.Advisers;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI;

/// <summary>Makes the adviser of each new game model; the one place where the computer players plug in.</summary>
public static class AiAdviserFactory
{
    public static IAiAdviser<TP> Create<TP>() where TP : Player => new AiAdviser<TP>();
}
