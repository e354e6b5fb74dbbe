namespace Tovrin.Delvora.State.Actions;

/// <summary>The account signed out or was deleted: nothing held for it may show to the next one.</summary>
public sealed class AccountForgottenAction : IAppStateAction;
