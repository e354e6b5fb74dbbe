namespace Tovrin.Delvora.App;

public static class Program
{
    public static int Main()
    {
        Console.WriteLine("Delvora: the window comes with the engine.");
        return 0;
    }
}
