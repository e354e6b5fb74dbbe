using Tovrin.DelvoraCore.Gaming.Listeners;

namespace Tovrin.Testing;

/// <summary>A game's listener for a seat whose model nobody watches.</summary>
public sealed class QuietListener : OnRoundOverListener
{
    public override void OnRoundOver()
    {
    }
}
