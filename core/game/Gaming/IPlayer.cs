namespace Tovrin.DelvoraCore.Gaming;

/// <summary>Marks a seat record of the game model.</summary>
public interface IPlayer
{
}
