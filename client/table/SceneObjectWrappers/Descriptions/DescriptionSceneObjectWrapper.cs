using Tovrin.Delvora.Languages;
using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers.Descriptions;

/// <summary>What the five table descriptions share: showing a text in the language configured when the table loaded, and hiding it.</summary>
public abstract class DescriptionSceneObjectWrapper(DescriptionText descriptionText)
{
    public DescriptionText DescriptionText { get; } = descriptionText;

    public ILanguage Language { get; } = LanguageConfig.GetConfiguredLanguage();

    public bool IsTextActive => DescriptionText.Holder is { } holder ? holder.ActiveSelf : DescriptionText.Text.IsActiveAndEnabled;

    public void SetActive(bool active)
    {
        DescriptionText.Text.SceneObject.SetActive(active);
        DescriptionText.Holder?.SetActive(active);
    }

    public void Clear() => SetActive(false);

    /// <summary>A routine for the caller to start (and perhaps stop): hides the text once the seconds have passed.</summary>
    public IEnumerable<Wait> Clear(int seconds)
    {
        yield return Wait.Seconds(seconds);
        SetActive(false);
    }

    protected void Show(string text)
    {
        SetActive(true);
        DescriptionText.Text.Content = text;
    }
}
