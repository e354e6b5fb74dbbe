namespace Tovrin.Delvora.Scenes;

/// <summary>What a toggle's change does outside its own screen; isTicked is true when the toggle is now on.</summary>
public interface IToggleAction
{
    void Act(bool isTicked);
}
