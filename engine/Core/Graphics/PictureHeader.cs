using System.Buffers.Binary;

namespace Tovrin.Engine.Graphics;

/// What the first bytes of an encoded picture say: its format and its size in pixels.
public readonly record struct PictureHeader(PictureFormat Format, int Width, int Height)
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// Reads a PNG's header chunk or a JPEG's frame header; false for any other bytes or a size of zero.
    public static bool TryRead(ReadOnlySpan<byte> encoded, out PictureHeader header)
    {
        header = default;
        if (encoded.StartsWith(PngSignature))
            return TryReadPng(encoded, out header);
        if (encoded.Length >= 3 && encoded[0] == 0xFF && encoded[1] == 0xD8 && encoded[2] == 0xFF)
            return TryReadJpeg(encoded, out header);
        return false;
    }

    private static bool TryReadPng(ReadOnlySpan<byte> encoded, out PictureHeader header)
    {
        header = default;
        // The signature, then the first chunk's length and type "IHDR", then width and height.
        if (encoded.Length < 24 || !encoded.Slice(12, 4).SequenceEqual("IHDR"u8))
            return false;
        var width = BinaryPrimitives.ReadInt32BigEndian(encoded.Slice(16, 4));
        var height = BinaryPrimitives.ReadInt32BigEndian(encoded.Slice(20, 4));
        header = new PictureHeader(PictureFormat.Png, width, height);
        return width > 0 && height > 0;
    }

    private static bool TryReadJpeg(ReadOnlySpan<byte> encoded, out PictureHeader header)
    {
        header = default;
        var at = 2;
        while (at + 4 <= encoded.Length && encoded[at] == 0xFF)
        {
            var marker = encoded[at + 1];
            var length = BinaryPrimitives.ReadUInt16BigEndian(encoded.Slice(at + 2, 2));
            if (IsFrameHeader(marker))
            {
                if (at + 9 > encoded.Length)
                    return false;
                int height = BinaryPrimitives.ReadUInt16BigEndian(encoded.Slice(at + 5, 2));
                int width = BinaryPrimitives.ReadUInt16BigEndian(encoded.Slice(at + 7, 2));
                header = new PictureHeader(PictureFormat.Jpeg, width, height);
                return width > 0 && height > 0;
            }
            if (length < 2)
                return false;
            at += 2 + length;
        }
        return false;
    }

    // SOF0 to SOF15, less DHT (C4), JPG (C8) and DAC (CC), which share the range.
    private static bool IsFrameHeader(byte marker) => marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);
}
