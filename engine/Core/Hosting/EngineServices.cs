using Tovrin.Engine.Audio;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Input;

namespace Tovrin.Engine.Hosting;

/// What a platform gives the engine: a window back end supplies real ones, tests the headless set.
public sealed record EngineServices(
    IRenderer Renderer,
    IInputSource Input,
    IClipboard Clipboard,
    ITextMeasurer TextMeasurer,
    ISoundPlayer Sound)
{
    /// Decodes pictures fetched at run time (players' pictures); headless, it reads only their size.
    public IPictureDecoder Pictures { get; init; } = HeaderPictureDecoder.Instance;

    public static EngineServices Headless(HeadlessInput? input = null) =>
        new(new NullRenderer(), input ?? new HeadlessInput(), new MemoryClipboard(), new FixedTextMeasurer(), new SilentSoundPlayer());
}
