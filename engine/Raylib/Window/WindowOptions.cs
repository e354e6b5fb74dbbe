namespace Tovrin.Engine.Raylib.Window;

/// How the desktop window opens: a phone-shaped portrait window by default, which the user may resize.
/// The app runs at 60 frames per second; 0 lifts the cap, for measuring how long a frame takes. The sprites drawn
/// in code are kept baked in SpriteCacheFolder between starts; without one they are baked at every start.
public sealed record WindowOptions(string Title = "Delvora", int Width = 540, int Height = 960, int FramesPerSecond = 60, string? SpriteCacheFolder = null);
