/*
 * Names the two Dragon arrows; the side decides which opponent receives the trick.
 */
namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

public enum DragonArrow
{
    Right = 0,
    Left = 1,
}
