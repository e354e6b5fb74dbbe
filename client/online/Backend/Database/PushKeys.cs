using System.Security.Cryptography;

namespace Tovrin.Delvora.Services.Database;

/// <summary>
/// 20-character keys that sort by creation time: 8 characters of milliseconds, then 12 random ones, which count up
/// by one within the same millisecond so that two keys never collide and still keep their order.
/// </summary>
public static class PushKeys
{
    private const string Alphabet = "-0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ_abcdefghijklmnopqrstuvwxyz";

    private static readonly Lock Lock = new();
    private static readonly int[] LastRandom = new int[12];
    private static long _lastTime = -1;

    public static string Next()
    {
        lock (Lock)
        {
            var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
            if (now <= _lastTime)
            {
                now = _lastTime;
                Increment();
            }
            else
            {
                for (var i = 0; i < LastRandom.Length; i++)
                {
                    LastRandom[i] = RandomNumberGenerator.GetInt32(Alphabet.Length);
                }
            }

            _lastTime = now;
            var key = new char[20];
            for (var i = 7; i >= 0; i--)
            {
                key[i] = Alphabet[(int)(now % Alphabet.Length)];
                now /= Alphabet.Length;
            }

            for (var i = 0; i < LastRandom.Length; i++)
            {
                key[8 + i] = Alphabet[LastRandom[i]];
            }

            return new string(key);
        }
    }

    private static void Increment()
    {
        var i = LastRandom.Length - 1;
        while (i >= 0 && LastRandom[i] == Alphabet.Length - 1)
        {
            LastRandom[i] = 0;
            i--;
        }

        if (i >= 0)
        {
            LastRandom[i]++;
        }
    }
}
