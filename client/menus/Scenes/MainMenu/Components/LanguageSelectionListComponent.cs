/*
 * Builds the overlay in which the user picks a language. CreateFrom sizes the form to the number
 * of languages, stacks the title, the language buttons and the close button, and returns the
 * overlay's root. Either kind of button removes the overlay first and then calls the caller's
 * action, so the caller need not close it.
 */
using System.Numerics;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using static Tovrin.Delvora.Scenes.MainMenu.MainMenuLook;
using static Tovrin.Delvora.Scenes.MainMenu.MenuForms;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The language chooser, a form like the menu's others: a title, one button per language and a close button.</summary>
public static class LanguageSelectionListComponent
{
    public const string PanelName = "Panel";
    public const string CloseName = "Close";

    public static SceneObject CreateFrom(SceneObject parent, List<ILanguage> languages, Action<ILanguage> onSelect, Action onClose)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var root = Overlay(parent, PanelName);
        // The form holds the title, one button per language and Close, so n languages make n + 2
        // children with n + 1 gaps of 24. With 3 languages the fixed parts are 72 + 96 + 60 = 228,
        // plus RowHeight and four times ButtonHeight. A new row or another gap must be counted
        // here too.
        var size = new Vector2(PanelWidth - 80f, RowHeight + 36f * 2f + 24f * (languages.Count + 1) + (ButtonHeight + 20f) * languages.Count + ButtonHeight);
        var panel = Centred(root, "Form", size, 24f);
        Text(panel, "Title", language.ChangeLanguage, TitleTextSize, Ink, Alignment.MiddleCenter, Tovrin.Engine.Graphics.FontStyle.Bold).PreferredHeight(RowHeight);
        foreach (var offered in languages)
        {
            CaptionedButton(panel, offered.LanguageName, offered.LanguageName, PlayGreen, Color.White, MenuTextSize).PreferredHeight(ButtonHeight + 20f)
                .OnClick(() =>
                {
                    root.Destroy();
                    onSelect(offered);
                });
        }
        CaptionedButton(panel, CloseName, language.CloseButton, FieldGrey, Ink, BodyTextSize).PreferredHeight(ButtonHeight)
            .OnClick(() =>
            {
                root.Destroy();
                onClose();
            });
        return root;
    }
}
