using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    public const string InputFieldName = "input-field";
    public const string SingleInputFormName = "SingleInputFormPopUp";
    public const string ErrorTextName = "error";

    private static readonly Color32 PlaceholderColor = new(50, 50, 50, 128);
    private static readonly Color ErrorTextColor = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// A white field whose content type filters the typed characters (and masks a password). The change action is
    /// attached before the initial text is set, so it hears that text too.
    /// </summary>
    public static SceneObject CreateInputField(
        SceneObject parent, ContentType contentType, string placeholder, Action<string> changed, string initialText, bool enabled,
        bool interactable, int? characterLimit = null)
    {
        var obj = CreateObject(parent, InputFieldName).WhiteImage();
        var field = obj.AddComponent<InputField>();
        field.TextComponent = obj.AddChildText("").GetComponent<Label>();
        var placeholderText = obj.AddChildText(placeholder, PlaceholderColor).GetComponent<Label>()!;
        field.Placeholder = placeholderText;
        field.ContentType = contentType;
        field.ValueChanged.AddListener(changed);
        field.Text = initialText;
        field.Enabled = enabled;
        field.Interactable = interactable;
        if (characterLimit is { } limit)
            field.CharacterLimit = limit;
        return obj;
    }

    /// <summary>
    /// One field and a submit button over the faintly covered screen; a tap outside the panel cancels. Submit is
    /// enabled only for a text that differs from the initial one and passes the validity test. The submit action
    /// gets the text and the error widget, and closes the pop-up itself when it accepts the text.
    /// </summary>
    public static SceneObject CreateSingleInputFieldPopUpForm(
        ContentType contentType, string placeholder, string initialText, Action<string> changed, string submitText,
        Action<string, Label> submit, int? characterLimit = null, Func<string, bool>? validityTest = null)
    {
        var root = CreateObject(Canvas, SingleInputFormName).WithClickableBlurryBackground();
        var panel = CreateObject(root, "Panel").WhiteImage().WithThis(ColumnOfRows)
            .SizeDelta(CommonSmallPanelSizeDelta.X, CommonSmallPanelSizeDelta.Y).WithAnchorPosition(0f, 0f);
        panel.AddComponent<ClickAbsorber>();

        var current = initialText;
        Button? submitButton = null;
        CreateInputField(panel, contentType, placeholder, text =>
        {
            current = text;
            changed(text);
            if (submitButton is not null)
                submitButton.Interactable = !string.Equals(text, initialText, StringComparison.Ordinal) && (validityTest?.Invoke(text) ?? true);
        }, initialText, true, true, characterLimit).FlexibleHeight(2f);
        var error = CreateText(panel, ErrorTextName, "", ErrorTextColor, Alignment.MiddleCenter, false, FontStyle.Normal, 20);
        error.SetActive(false);
        var errorLabel = error.GetComponent<Label>()!;
        submitButton = CreateColoredButton(panel, submitText, SubmitButtonColor, SubmitButtonTextColor, () => submit(current, errorLabel), false)
            .FlexibleHeight(1f).GetComponent<Button>();
        return root;
    }
}
