/*
 * Wraps the chat panel: FromCanvas finds the widgets and loads the line template, and the instance
 * then adds messages, moves the list to its end and handles the unread mark. A new message becomes
 * an instance of the template under the panel's content, followed by a delayed scroll. Showing the
 * panel and clearing the mark are separate calls, and so are adding a message and raising the
 * mark, so callers combine them.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>The chat panel with its lines, its input and the unread mark on the chat button.</summary>
public sealed class ChatContainer
{
    public const string ChatMessageTemplate = "ChatMessage";

    // Long enough for the toolkit to lay the new line out before the list is moved to its bottom.
    private const float ScrollDelaySeconds = 0.1f;

    public ChatContainer(
        SceneObject chatPanel, SceneObject chatPanelContent, Template chatMessageModel, InputField inputField, Label inputFieldPlaceholder,
        Scrollbar scrollBar, SceneObject notification)
    {
        ChatPanel = chatPanel;
        ChatPanelContent = chatPanelContent;
        ChatMessageModel = chatMessageModel;
        InputField = inputField;
        InputFieldPlaceholder = inputFieldPlaceholder;
        ScrollBar = scrollBar;
        Notification = notification;
    }

    public SceneObject ChatPanel { get; }

    public SceneObject ChatPanelContent { get; }

    public Template ChatMessageModel { get; }

    public InputField InputField { get; }

    public Label InputFieldPlaceholder { get; }

    public Scrollbar ScrollBar { get; }

    public SceneObject Notification { get; }

    public bool ChatPanelActive => ChatPanel.ActiveSelf;

    public string InputText
    {
        get => InputField.Text;
        set => InputField.Text = value;
    }

    /// <summary>
    /// Expects "ChatPanel" and "ChatButton/Notification" under the canvas. A missing template or
    /// component throws here, before a container exists.
    /// </summary>
    public static ChatContainer FromCanvas(SceneObject canvas)
    {
        var panel = SceneUtils.GetFrom(canvas, "ChatPanel");
        var input = SceneUtils.GetFrom(panel, "WriteSend/InputField");
        return new ChatContainer(
            panel,
            SceneUtils.GetFrom(panel, "Viewport/ChatPanelContent"),
            ResourcesUtils.LoadTemplate(ChatMessageTemplate) ?? throw new NullReferenceException("Could not find template with name : " + ChatMessageTemplate),
            SceneLookups.Component<InputField>(input),
            SceneLookups.Get<Label>(input, "Placeholder"),
            SceneLookups.Get<Scrollbar>(panel, "Scrollbar"),
            SceneUtils.GetFrom(canvas, "ChatButton/Notification"));
    }

    public void TogglePanelActiveness() => SetPanelActive(!ChatPanel.ActiveSelf);

    public void SetPanelActive(bool active) => ChatPanel.SetActive(active);

    public void SetPlaceholderText(string text) => InputFieldPlaceholder.Content = text;

    /// <summary>
    /// The sound plays only when the mark goes from hidden to shown: of three messages arriving
    /// while the panel is closed, the first alone is heard. Mute silences the sound but not the
    /// mark.
    /// </summary>
    public void ShowNotificationIfChatPanelAndNotificationAreInactive()
    {
        if (ChatPanel.ActiveSelf || Notification.ActiveSelf)
            return;
        Notification.SetActive(true);
        if (!SoundManager.Mute)
            Notification.GetComponent<SoundSource>()?.Play();
    }

    /// <summary>
    /// Call it after the panel has been opened; while the panel is closed the mark stays.
    /// </summary>
    public void SetInactiveNotificationIfChatPanelActiveAndNotificationActive()
    {
        if (ChatPanel.ActiveSelf && Notification.ActiveSelf)
            Notification.SetActive(false);
    }

    /// <summary>
    /// The template must hold a Label at "Name" and another on or under "Image"; without either,
    /// this throws after the line has been added to the list.
    /// </summary>
    public void PutMessageInPanel(string username, string strMessage)
    {
        var line = ChatMessageModel.Instantiate(ChatPanelContent);
        SceneLookups.Get<Label>(line, "Name").Content = username;
        SceneLookups.InChildren<Label>(SceneUtils.GetFrom(line, "Image")).Content = strMessage;
        SetScrollbarToBottomIfActive();
    }

    /// <summary>
    /// The text must be read before the input is cleared. Empty input is not filtered out here, so
    /// it adds a line with no message.
    /// </summary>
    public void PutMessageInPanelFronInputFieldAndClearInput(string username)
    {
        PutMessageInPanel(username, InputField.Text);
        ClearInput();
    }

    public void ClearInput() => InputField.Text = "";

    /// <summary>
    /// Checks the whole hierarchy, so a panel that is on itself but lies under a hidden parent is
    /// not scrolled either.
    /// </summary>
    public void SetScrollbarToBottomIfActive()
    {
        if (!ChatPanel.ActiveInHierarchy || !ScrollBar.SceneObject.ActiveInHierarchy)
            return;
        // The scroll bar runs the routine, which is why its own activity is checked above as well
        // as the panel's.
        ScrollBar.StartRoutine(GuiManager.Routine(ScrollToBottom, ScrollDelaySeconds));
    }

    // The bar shows where the view is, so the view itself is moved; 0 is the bottom of the list.
    private void ScrollToBottom()
    {
        ScrollBar.Value = 0f;
        if (ChatPanel.GetComponent<ScrollView>() is { } view)
            view.VerticalNormalizedPosition = 0f;
    }
}
