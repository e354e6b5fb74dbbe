/*
 * Finds the log-in panel's controls and hands them to their holder. LoadData looks up the canvas
 * once and resolves each path from it, with ButtonAt as the short form for buttons.
 */
using Tovrin.Delvora.Scenes.MainMenu.DataHolders;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Loaders;

public sealed class MainMenuAuthPanelDataLoader
{
    public const string CanvasPath = "Canvas";
    /// <summary>
    /// The root panel's path is also the start of the longer paths below, since they are resolved
    /// from the canvas and not from this panel. Renaming the object means changing each of them.
    /// </summary>
    public const string LogInRootPanelPath = "LogInRootPanel";
    public const string FacebookLogInButtonPath = "LogInRootPanel/LogInPanel/FBPanel/LogInFBButton";
    public const string MailLogInButtonPath = "LogInRootPanel/LogInPanel/EmailRegLogin/Panel/Login";
    public const string MailSignUpButtonPath = "LogInRootPanel/LogInPanel/EmailRegLogin/Panel/Register";
    /// <summary>
    /// This button sits beside the inner "Panel" that holds Login and Register, so its path has one
    /// step less.
    /// </summary>
    public const string MailForgotPasswordButtonPath = "LogInRootPanel/LogInPanel/EmailRegLogin/ForgotPasswordButton";
    public const string MailInputFieldPath = "LogInRootPanel/LogInPanel/EmailRegLogin/MailInputField";
    public const string PasswordInputFieldPath = "LogInRootPanel/LogInPanel/EmailRegLogin/PasswordInputField";
    public const string LaterButtonPath = "LogInRootPanel/LogInPanel/LaterButton";
    public const string InfoTextPath = "LogInRootPanel/LogInPanel/Info";

    public static SceneObject GetFrom(SceneObject canvas, string path) => SceneObjectUtils.GetFrom(canvas, path);

    public MainMenuAuthPanelDataHolder LoadData()
    {
        var canvas = SceneUtils.GetSceneObject(CanvasPath);
        // The order follows the holder's constructor: log in, sign up, forgot password, then the
        // mail field before the password field. Neighbours share a type, so a swap would compile
        // and connect the wrong control.
        return new MainMenuAuthPanelDataHolder(
            GetFrom(canvas, LogInRootPanelPath),
            ButtonAt(canvas, FacebookLogInButtonPath),
            ButtonAt(canvas, MailLogInButtonPath),
            ButtonAt(canvas, MailSignUpButtonPath),
            ButtonAt(canvas, MailForgotPasswordButtonPath),
            GetFrom(canvas, MailInputFieldPath).GetComponent<InputField>()!,
            GetFrom(canvas, PasswordInputFieldPath).GetComponent<InputField>()!,
            ButtonAt(canvas, LaterButtonPath),
            GetFrom(canvas, InfoTextPath).GetComponent<Label>()!);
    }

    private static Button ButtonAt(SceneObject canvas, string path) => GetFrom(canvas, path).GetComponent<Button>()!;
}
