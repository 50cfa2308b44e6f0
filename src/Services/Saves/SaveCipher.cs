/*
 * Encrypts and decrypts the bytes of a save under a password. Both directions get their key from
 * Keyed, which derives it from the password and the file's first 16 bytes, so reading a file back
 * needs only the file and the password. A change to any of the constants makes files already
 * written unreadable.
 */
using System.Security.Cryptography;

namespace ProjectSaltmarrow.Services;

/// <summary>A random initialisation vector, then AES-128-CBC with PKCS7. The vector also salts the key's derivation.</summary>
internal static class SaveCipher
{
    private const int VectorBytes = 16;
    private const int KeyBytes = 16;
    private const int KeyIterations = 100;

    public static byte[] Encrypt(byte[] plain, string password)
    {
        var vector = RandomNumberGenerator.GetBytes(VectorBytes);
        using var aes = Keyed(password, vector);
        return [.. vector, .. aes.EncryptCbc(plain, vector)];
    }

    /// <exception cref="FormatException">The bytes are damaged or were written under another password.</exception>
    public static byte[] Decrypt(ReadOnlySpan<byte> file, string password)
    {
        // Padding gives even empty content one whole block, so a complete file has at least 32
        // bytes: 16 of vector and 16 of content.
        if (file.Length <= VectorBytes)
            throw new FormatException("The file is cut off.");
        try
        {
            using var aes = Keyed(password, file[..VectorBytes]);
            return aes.DecryptCbc(file[VectorBytes..], file[..VectorBytes]);
        }
        catch (CryptographicException fault)
        {
            throw new FormatException("The file does not decrypt.", fault);
        }
    }

    private static Aes Keyed(string password, ReadOnlySpan<byte> salt)
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyIterations, HashAlgorithmName.SHA1, KeyBytes);
        return aes;
    }
}
