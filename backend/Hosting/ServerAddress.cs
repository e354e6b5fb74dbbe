namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>The stand-in's own address, for the links in its mails and the database URL it hands out.</summary>
public sealed class ServerAddress
{
    public Uri Base { get; set; } = new("http://127.0.0.1/");
}
