using Tovrin.Engine.Input;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Input;

/// The desktop's clipboard, through the open window.
public sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Rl.GetClipboardText_() ?? "";

    public void SetText(string text) => Rl.SetClipboardText(text);
}
