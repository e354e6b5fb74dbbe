using Tovrin.Delvora.Languages;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Events;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The language chooser: one button per language and a closing "x".</summary>
public static class LanguageSelectionListComponent
{
    public const string PanelName = "Panel";
    public const string CloseText = "x";

    public static SceneObject CreateFrom(SceneObject parent, List<ILanguage> languages, Action<ILanguage> onSelect, Action onClose)
    {
        var panel = CBU.CreateObject(parent, PanelName).Stretched(400f, 260f, -45f, -45f).WhiteImage()
            .VerticallyLayedout(true, true, true, true, 0f);
        panel.AddComponent<ClickAbsorber>();
        foreach (var language in languages)
        {
            CBU.CreateButton(panel, language.LanguageName, () =>
            {
                panel.Destroy();
                onSelect(language);
            }, true);
        }
        CBU.CreateButton(panel, CloseText, () =>
        {
            panel.Destroy();
            onClose();
        }, true);
        return panel;
    }
}
