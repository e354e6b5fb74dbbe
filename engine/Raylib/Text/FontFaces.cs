using Tovrin.Engine.Graphics;

namespace Tovrin.Engine.Raylib.Text;

/// One thing per shipped face (its metrics, its atlas): the upright face and the bold one.
public sealed record FontFaces<T>(T Regular, T Bold)
{
    public static FontFaces<T> Load(Func<byte[], T> load) =>
        new(load(FontFiles.Read(FontStyle.Normal)), load(FontFiles.Read(FontStyle.Bold)));

    public T For(FontStyle style) => FontFiles.IsBold(style) ? Bold : Regular;
}
