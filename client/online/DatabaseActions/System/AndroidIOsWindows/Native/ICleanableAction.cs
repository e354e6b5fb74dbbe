namespace Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows.Native;

/// <summary>A database listener object that can remove its registration; removing when nothing is registered does nothing.</summary>
public interface ICleanableAction
{
    void Clean();
}
