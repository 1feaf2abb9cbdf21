namespace Halden.ResourceData;

/// <summary>Removes the prefix of a loose file. The format counts it in Base64 characters; there is no key.</summary>
public static class Decrypter
{
    public const int SkipCount = 40;
    public const int PrefixLength = SkipCount / 4 * 3;

    // Padding lets the last four characters stand for a single byte.
    const int ShortestFile = PrefixLength - 2;

    /// <exception cref="InvalidDataException">The bytes are too few to hold the prefix.</exception>
    public static byte[] Decrypt(byte[] bytes) => bytes.Length >= ShortestFile
        ? bytes[Math.Min(PrefixLength, bytes.Length)..]
        : throw new InvalidDataException($"A file of {bytes.Length} bytes is shorter than its prefix.");
}
