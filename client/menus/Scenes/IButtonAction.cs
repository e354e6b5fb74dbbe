namespace Tovrin.Delvora.Scenes;

/// <summary>What one button does; the screen only binds the button's click to it.</summary>
public interface IButtonAction
{
    void Act();
}
