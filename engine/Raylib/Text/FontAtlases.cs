/*
 * Loads the regular and bold faces together, picks between them by style, and owns both until it
 * is disposed.
 */
using Tovrin.Engine.Graphics;

namespace Tovrin.Engine.Raylib.Text;

/// The shipped faces in video memory, one per style the app draws.
public sealed class FontAtlases : IDisposable
{
    private readonly AtlasFont _regular;
    private readonly AtlasFont _bold;

    private FontAtlases(AtlasFont regular, AtlasFont bold)
    {
        _regular = regular;
        _bold = bold;
    }

    /// <summary>
    /// Needs an open window, as each AtlasFont does.
    /// </summary>
    public static FontAtlases Load() =>
        new(AtlasFont.Load(FontFiles.Read(FontStyle.Normal)), AtlasFont.Load(FontFiles.Read(FontStyle.Bold)));

    public AtlasFont For(FontStyle style) => FontFiles.IsBold(style) ? _bold : _regular;

    /// <summary>
    /// Fonts handed out by For are unusable after this.
    /// </summary>
    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }
}
