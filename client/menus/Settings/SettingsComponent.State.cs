using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

public static partial class SettingsComponent
{
    /// <summary>The privacy section's working state: its Save button and the copy the switches change.</summary>
    public sealed class State
    {
        public Button? SaveButton { get; set; }

        public PrivacySettingsState Privacy { get; } = new();
    }

    public sealed class PrivacySettingsState
    {
        public Models.Settings Settings { get; set; } = null!;
    }

    /// <summary>Runs its action when the panel's root goes, so that what the panel listened to forgets it.</summary>
    public sealed class SettingsBehaviour : Behaviour
    {
        public Action? PreDestroy { get; set; }

        protected override void OnDestroyed() => PreDestroy?.Invoke();
    }
}
