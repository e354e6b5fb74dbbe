using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

/// <summary>Whether cards form one kind of play; never needs the Phoenix's alias.</summary>
public interface IPlayTypeChecker
{
    bool Is<TC>(IReadOnlyList<TC> cards) where TC : ICard;
}
