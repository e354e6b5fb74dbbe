namespace Tovrin.Delvora.Backend;

public static class Program
{
    public static int Main() => 0;
}
