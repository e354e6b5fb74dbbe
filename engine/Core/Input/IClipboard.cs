namespace Tovrin.Engine.Input;

public interface IClipboard
{
    /// The clipboard's text, or "" when it holds none.
    string GetText();

    void SetText(string text);
}
