/*
 * Compares Rijndael256Engine with BouncyCastle's RijndaelEngine set to 256-bit blocks. Cases
 * supplies key sizes, lengths and seeds, and Run puts either engine through the same CBC and
 * PKCS#7 wrapping, so a difference in output can only come from the engine. The remaining tests
 * call ProcessBlock directly and try key sizes that Init must refuse.
 */
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;
using TolvaranGames.CofrelModule;

namespace TolvaranGames.Sdk.Tests.Storage;

/// <summary>The table engine against BouncyCastle's own Rijndael at 256-bit blocks, through CBC and PKCS#7.</summary>
public class Rijndael256EngineTests
{
    /// <summary>
    /// Crosses three key sizes with seven lengths, giving 21 cases with seeds 0 to 20. The lengths
    /// sit around the 32-byte block: PKCS#7 always adds padding, so 31 bytes encrypt to 32, while
    /// 32 and 33 both encrypt to 64.
    /// </summary>
    public static TheoryData<int, int, int> Cases()
    {
        var cases = new TheoryData<int, int, int>();
        var seed = 0;
        foreach (var keyBytes in new[] { 16, 24, 32 })
            foreach (var plainLength in new[] { 0, 1, 31, 32, 33, 1000, 40000 })
                cases.Add(keyBytes, plainLength, seed++);
        return cases;
    }

    /// <summary>
    /// Each call takes a new engine and initialises it for one direction. The IV must be as long as
    /// the block, 32 bytes.
    /// </summary>
    static byte[] Run(IBlockCipher engine, bool forEncryption, byte[] key, byte[] iv, byte[] input)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(engine), new Pkcs7Padding());
        cipher.Init(forEncryption, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher.DoFinal(input);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Encrypts_and_decrypts_exactly_as_BouncyCastle(int keyBytes, int plainLength, int seed)
    {
        var random = new Random(seed);
        var (key, iv, plain) = (new byte[keyBytes], new byte[32], new byte[plainLength]);
        random.NextBytes(key);
        random.NextBytes(iv);
        random.NextBytes(plain);

        var ours = Run(new Rijndael256Engine(), true, key, iv, plain);
        var theirs = Run(new RijndaelEngine(256), true, key, iv, plain);

        Assert.Equal(theirs, ours);
        // Each engine decrypts the other's output, so an error that cancels out within one engine
        // would still show.
        Assert.Equal(plain, Run(new Rijndael256Engine(), false, key, iv, theirs));
        Assert.Equal(plain, Run(new RijndaelEngine(256), false, key, iv, ours));
    }

    [Fact]
    public void One_engine_round_trips_blocks_through_both_overloads_and_is_not_the_identity()
    {
        var random = new Random(99);
        var (key, block) = (new byte[32], new byte[32]);
        random.NextBytes(key);
        random.NextBytes(block);
        var encryptor = new Rijndael256Engine();
        encryptor.Init(true, new KeyParameter(key));
        var decryptor = new Rijndael256Engine();
        decryptor.Init(false, new KeyParameter(key));

        // Eight spare bytes in front test the output offset: 8 + 32 fills the buffer exactly, and
        // the sealed block starts at index 8.
        var sealedBuffer = new byte[40];
        Assert.Equal(32, encryptor.ProcessBlock(block, 0, sealedBuffer, 8));
        var sealedBlock = sealedBuffer[8..];
        // An engine that merely copied its input would also pass the round trip below.
        Assert.NotEqual(block, sealedBlock);
        var reference = new RijndaelEngine(256);
        reference.Init(true, new KeyParameter(key));
        var expected = new byte[32];
        reference.ProcessBlock(block, expected);
        Assert.Equal(expected, sealedBlock);

        Span<byte> opened = stackalloc byte[32];
        Assert.Equal(32, decryptor.ProcessBlock(sealedBlock, opened));
        Assert.Equal(block, opened.ToArray());
    }

    /// <summary>
    /// Rijndael as designed also allows keys of 20 and 28 bytes, but this engine takes only 16, 24
    /// or 32.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(20)]
    [InlineData(28)]
    [InlineData(33)]
    public void A_key_of_another_size_is_rejected(int keyBytes)
    {
        var error = Assert.Throws<ArgumentException>(() => new Rijndael256Engine().Init(true, new KeyParameter(new byte[keyBytes])));
        Assert.Contains($"not {keyBytes}", error.Message);
    }
}
