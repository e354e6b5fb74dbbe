using Tovrin.Delvora.Assets.Cards;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets;

/// What the app registers with the engine at start-up, in the window and headless alike.
public static class GameResources
{
    public static ResourcePack Pack { get; } = new([.. CardSprites.Painters(), .. IconSprites.Painters()], SoundCatalog.All);
}
