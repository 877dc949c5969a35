namespace Derevezir.Platform;

/// <summary>Encrypts secrets under a key that belongs to this install and never leaves the store.</summary>
public interface IKeyStore
{
    byte[] Encrypt(byte[] plain);

    /// <summary>Null when the data is damaged or was encrypted under another key.</summary>
    byte[]? Decrypt(byte[] encrypted);
}
