using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.UI;

/// <summary>The one full-screen spinner of a controller; the controllers' <see cref="ISpinnerManager"/> work through it.</summary>
public sealed class SpinnerHolder
{
    private SceneObject? _spinner;

    public bool IsShown => _spinner is { IsDestroyed: false };

    /// <summary>Showing again while shown keeps the one spinner, so one hide always clears the screen.</summary>
    public void Show()
    {
        if (!IsShown)
            _spinner = SpinnerComponent.Create();
    }

    public void Hide()
    {
        _spinner?.Destroy();
        _spinner = null;
    }
}
