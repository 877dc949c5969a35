/*
 * Encrypts and decrypts byte arrays with one key that is loaded on first use and then kept in
 * memory. The output of Encrypt is the nonce, the tag and the ciphertext in that order, and
 * Decrypt relies on the same layout. Changing a size or the order makes stored data unreadable.
 */
using System.Security.Cryptography;

namespace Derevezir.Platform.Local;

/// <summary>AES-GCM under a random key that is made on first use and kept in a file only its owner can read.</summary>
public sealed class LocalKeyStore(LocalServiceContext context) : IKeyStore
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private byte[] Key => field ??= LoadOrCreateKey(context.PathOf("keystore.key"));

    public byte[] Encrypt(byte[] plain)
    {
        // For 100 plain bytes this is 128: the nonce in 0 to 11, the tag in 12 to 27, the
        // ciphertext from 28 on.
        var encrypted = new byte[HeaderSize + plain.Length];
        var nonce = encrypted.AsSpan(0, NonceSize);
        // GCM needs a fresh nonce for each message under the same key, so equal inputs give
        // different outputs.
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(Key, TagSize);
        aes.Encrypt(nonce, plain, encrypted.AsSpan(HeaderSize), encrypted.AsSpan(NonceSize, TagSize));
        return encrypted;
    }

    public byte[]? Decrypt(byte[] encrypted)
    {
        // Input of exactly 28 bytes passes and stands for an empty plain text.
        if (encrypted.Length < HeaderSize)
        {
            return null;
        }

        var plain = new byte[encrypted.Length - HeaderSize];
        using var aes = new AesGcm(Key, TagSize);
        try
        {
            aes.Decrypt(encrypted.AsSpan(0, NonceSize), encrypted.AsSpan(HeaderSize), encrypted.AsSpan(NonceSize, TagSize), plain);
            return plain;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private static byte[] LoadOrCreateKey(string path)
    {
        // A file of any other length counts as missing and is replaced. Data encrypted under an
        // earlier key then decrypts to null.
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeySize } stored)
        {
            return stored;
        }

        var key = RandomNumberGenerator.GetBytes(KeySize);
        AtomicFile.WriteAllBytes(path, key, ownerOnly: true);
        return key;
    }
}
