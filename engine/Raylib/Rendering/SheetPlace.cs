namespace Tovrin.Engine.Raylib.Rendering;

/// Where a picture goes: which sheet, and its top-left corner there in pixels.
public readonly record struct SheetPlace(int Sheet, int X, int Y);
