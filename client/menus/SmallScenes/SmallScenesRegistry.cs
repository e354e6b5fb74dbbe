/*
 * Makes the four small scenes known to a host by name, each with a Build method that the host runs
 * to create it. Register also adds the templates, which the about and profile managers look up
 * when their scenes start, so call it before opening either.
 */
using Tovrin.Delvora.Scenes.About;
using Tovrin.Delvora.Scenes.HowToPlay;
using Tovrin.Delvora.Scenes.Loading;
using Tovrin.Delvora.Scenes.UserProfile;
using Tovrin.Engine.Hosting;

namespace Tovrin.Delvora.Scenes.SmallScenes;

/// <summary>Registers the small scenes and their templates with a host.</summary>
public static class SmallScenesRegistry
{
    public static void Register(EngineHost host)
    {
        AboutScene.RegisterTemplates(host.Resources);
        UserProfileScene.RegisterTemplates(host.Resources);
        host.Scenes.Register(HowToPlayScene.Name, HowToPlayScene.Build);
        host.Scenes.Register(AboutScene.Name, AboutScene.Build);
        host.Scenes.Register(UserProfileScene.Name, UserProfileScene.Build);
        host.Scenes.Register(LoadingScene.Name, LoadingScene.Build);
    }
}
