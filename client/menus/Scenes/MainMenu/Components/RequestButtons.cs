using Tovrin.Delvora.Languages;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The Accept and Reject pair of a request row: named the same in every language, captioned in the user's.</summary>
internal static class RequestButtons
{
    public const string Accept = "Accept";
    public const string Reject = "Reject";

    public static SceneObject Create(SceneObject row, Action accept, Action reject)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var buttons = CBU.CreateObject(row, "buttons").HorizontallyLayedout(true, true, true, true, 0f).FlexibleHeight(1f);
        Named(CBU.CreateButton(buttons, language.Accept, accept, true), Accept);
        Named(CBU.CreateButton(buttons, language.Reject, reject, true), Reject);
        return buttons;
    }

    private static void Named(SceneObject button, string name) => button.Name = name;
}
