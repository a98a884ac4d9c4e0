using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace TolvaranGames.CofrelModule;

/// <summary>
/// salt (32 bytes) ‖ IV (32 bytes) ‖ Rijndael-256 in CBC with PKCS#7 under a PBKDF2-HMAC-SHA1 key of
/// the store pass phrase. Salt and IV are fresh for every write.
/// </summary>
public static class Encryptor
{
    const int BlockBytes = 32;
    const int KeyIterations = 1000;
    const int HeaderBytes = 2 * BlockBytes;

    // Decrypt copies the salt and IV of the data being read here; reads run on the main thread only.
    static readonly byte[] SaltBytes = new byte[BlockBytes];
    static readonly byte[] IvBytes = new byte[BlockBytes];

    public static byte[] Encrypt(byte[] plainBytes)
    {
        var salt = Generate256BitsOfRandomEntropy();
        var iv = Generate256BitsOfRandomEntropy();
        var cipher = NewCipher(forEncryption: true, salt, iv);
        var encrypted = new byte[HeaderBytes + cipher.GetOutputSize(plainBytes.Length)];
        salt.CopyTo(encrypted, 0);
        iv.CopyTo(encrypted, BlockBytes);
        var written = cipher.ProcessBytes(plainBytes, 0, plainBytes.Length, encrypted, HeaderBytes);
        cipher.DoFinal(encrypted, HeaderBytes + written);
        return encrypted;
    }

    /// <summary>The plaintext, followed by as many zero bytes as the padding took.</summary>
    public static byte[] Decrypt(byte[] encryptedBytes)
    {
        if (encryptedBytes.Length < HeaderBytes)
            throw new CryptographicException($"{encryptedBytes.Length} bytes are too few for a salt and an IV");
        Array.Copy(encryptedBytes, 0, SaltBytes, 0, BlockBytes);
        Array.Copy(encryptedBytes, BlockBytes, IvBytes, 0, BlockBytes);
        var cipher = NewCipher(forEncryption: false, SaltBytes, IvBytes);
        var cipherLength = encryptedBytes.Length - HeaderBytes;
        var plain = new byte[cipherLength];
        var written = cipher.ProcessBytes(encryptedBytes, HeaderBytes, cipherLength, plain, 0);
        cipher.DoFinal(plain, written);
        return plain;
    }

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockBytes);

    static PaddedBufferedBlockCipher NewCipher(bool forEncryption, byte[] salt, byte[] iv)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(StorePassPhrase.Current), salt, KeyIterations, HashAlgorithmName.SHA1, BlockBytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new Rijndael256Engine()), new Pkcs7Padding());
        cipher.Init(forEncryption, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher;
    }
}
