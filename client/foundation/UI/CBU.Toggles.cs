/*
 * Builds toggles and the fixed-height rows of a settings list. CreateSettingsItemPanel makes an
 * empty horizontal row; the toggle and button builders each fill one and return the row, not the
 * control inside it. A toggle row passes its action on to CreateToggle, so building it in a given
 * state doesn't call the action.
 */
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using EngineImage = Tovrin.Engine.Graphics.Image;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    public const float SettingsRowHeight = 100f;

    /// <summary>
    /// A toggle with a white background and the checkmark over it. The action is attached after the initial state
    /// is set, so it hears the user's changes only.
    /// </summary>
    public static SceneObject CreateToggle(SceneObject parent, Action<bool> changed, bool on, ImageType? backgroundType = null)
    {
        var obj = CreateObject(parent, "toggle-obj");
        var toggle = obj.AddComponent<Toggle>();
        var background = CreateObject(obj, "background").WhiteImage().Stretched(0f, 0f, 0f, 0f);
        var backgroundImage = background.GetComponent<EngineImage>()!;
        // A given type also turns on aspect preservation; null leaves both settings as WhiteImage
        // left them.
        if (backgroundType is { } type)
        {
            backgroundImage.Type = type;
            backgroundImage.PreserveAspect = true;
        }

        toggle.TargetGraphic = backgroundImage;
        toggle.Graphic = CreateImage(background, ResourcesUtils.GetDefaultCheckmark(), false).Stretched(0f, 0f, 0f, 0f).GetComponent<EngineImage>();
        toggle.IsOn = on;
        toggle.ValueChanged.AddListener(changed);
        return obj;
    }

    public static SceneObject CreateSettingsItemPanel(SceneObject parent) =>
        CreateObject(parent, NoName).HorizontallyLayedout(true, true, true, true, 0f).RectTransformed(SettingsRowHeight);

    public static SceneObject CreateSettingsToggleItem(SceneObject parent, string text, Action<bool> changed, bool on)
    {
        var row = CreateSettingsItemPanel(parent);
        // Preferred widths of 350 and 10 give the caption the far larger share of the row, and the
        // row's forced expansion hands out any width left over.
        CreateText(row, "ref", text, null, Alignment.MiddleCenter, true, FontStyle.Normal).AsLayoutElement(preferredWidth: 350f);
        CreateToggle(row, changed, on).AsLayoutElement(preferredWidth: 10f);
        return row;
    }

    public static SceneObject CreateSettingsButton(SceneObject parent, string text, Action click, bool interactable)
    {
        var row = CreateSettingsItemPanel(parent);
        CreateButton(row, text, click, interactable);
        return row;
    }
}
