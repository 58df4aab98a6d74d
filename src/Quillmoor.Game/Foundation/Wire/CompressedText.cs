using System.IO.Compression;
using System.Text;

namespace Quillmoor.Game.Foundation.Wire;

/// <summary>Text as the Base64 of a gzip stream, the form of the balancing database inside its envelope.</summary>
public static class CompressedText
{
    public static string Compress(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));

        return Convert.ToBase64String(packed.ToArray());
    }

    public static string Decompress(string compressedText)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(compressedText)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip);
        return reader.ReadToEnd();
    }
}
