namespace Tovrin.Delvora.UI;

/// <summary>A scene controller's full-screen busy spinner.</summary>
public interface ISpinnerManager
{
    /// <summary>Main thread.</summary>
    void ShowSpinner();

    /// <summary>Main thread; nothing happens when no spinner is shown.</summary>
    void HideSpinner();

    /// <summary>Any thread: hides the spinner through the controller's main-thread queue.</summary>
    void HideSpinnerAsync();
}
