namespace Tovrin.Engine.Raylib.Window;

/// How the desktop window opens: a phone-shaped portrait window by default, which the user may resize.
public sealed record WindowOptions(string Title = "Delvora", int Width = 540, int Height = 960);
