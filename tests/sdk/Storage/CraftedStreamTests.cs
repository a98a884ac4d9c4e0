/*
 * Feeds hand-made byte streams to the store's reader. OpenWithPlaintext encrypts the bytes and
 * plants them under StoreId, so they pass decryption and any rejection comes from the reader
 * itself. The streams start from RecordStream, a valid one, and are then changed by swapping a
 * name or overwriting bytes. Whatever the change, the store has to report CorruptedFile with an
 * empty map, or read the stream without error.
 */
using System.Text;
using Aerolune.Platform;
using TolvaranGames.CofrelModule;

namespace TolvaranGames.Sdk.Tests.Storage;

/// <summary>Streams nobody wrote with the store, encrypted under the right key so that they reach the reader.</summary>
public class CraftedStreamTests : StoreTestBase
{
    protected override string StoreId => "__remoteSettings";

    /// <summary>
    /// Goes around Save, which could only write streams the store itself produces. Callers start a
    /// run first.
    /// </summary>
    Cofrel OpenWithPlaintext(byte[] plaintext)
    {
        PlayerPrefs.SetString(StoreId, Convert.ToBase64String(Encryptor.Encrypt(plaintext)));
        return Open();
    }

    /// <summary>
    /// Holds a registered record and a generic list, so the stream names the types, the assembly
    /// and the members that the tests swap.
    /// </summary>
    static byte[] RecordStream() => CofrelUtils.Serialize(new Dictionary<string, object?>
    {
        ["line"] = new InventoryLine { itemId = "/bin/sh", quantity = 1 },
        ["levels"] = new List<int> { 1, 2 },
    });

    /// <summary>Swaps one length-prefixed text of the stream for another.</summary>
    static byte[] Replace(byte[] stream, string text, string replacement)
    {
        // The length has to change along with the text, or the reader would lose its place and
        // fail for the wrong reason: "_size" is 5 and five bytes, "_sizes" is 6 and six bytes. One
        // byte holds the length, so this suits short texts only.
        byte[] Prefixed(string s) => [(byte)Encoding.UTF8.GetByteCount(s), .. Encoding.UTF8.GetBytes(s)];
        var (from, to) = (Prefixed(text), Prefixed(replacement));
        var at = stream.AsSpan().IndexOf(from);
        // Stops a case from passing without having changed anything, should the stream no longer
        // contain the text.
        Assert.True(at >= 0, $"'{text}' is not in the stream");
        return [.. stream[..at], .. to, .. stream[(at + from.Length)..]];
    }

    /// <summary>
    /// Each row gives the text to find, its replacement and a fragment expected in the log. The
    /// rows swap a record's type name, its assembly name, a generic collection type and, last, a
    /// member name.
    /// </summary>
    public static TheoryData<string, string, string> ForeignTypes => new()
    {
        { typeof(InventoryLine).FullName!, "System.Diagnostics.ProcessStartInfo", "is not a type a store keeps" },
        { typeof(InventoryLine).Assembly.GetName().Name!, "System.Diagnostics.Process", "is not a type a store keeps" },
        { "System.Collections.Generic.List`1[[System.Int32, mscorlib]]", "System.Collections.Generic.SortedSet`1[[System.Int32, mscorlib]]", "is not a type a store keeps" },
        { "_size", "_sizes", "" },
    };

    [Theory]
    [MemberData(nameof(ForeignTypes))]
    public void A_stream_naming_a_type_or_member_outside_the_allow_list_reads_as_CorruptedFile(string text, string replacement, string reason)
    {
        using var host = StartRun();
        // The untouched stream must read well first, so that the later failure can be put down to
        // the swap alone.
        Assert.Equal(2, OpenWithPlaintext(RecordStream()).StoredValues.Count);

        using var log = new LogCapture();
        var store = OpenWithPlaintext(Replace(RecordStream(), text, replacement));

        Assert.Empty(store.StoredValues);
        Assert.Equal([CofrelError.CorruptedFile], Errors);
        Assert.Contains(log.Lines, l => l.StartsWith("Error raised at deserialization process", StringComparison.Ordinal) && l.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void A_stream_whose_root_is_not_a_map_reads_as_CorruptedFile()
    {
        using var host = StartRun();
        var store = OpenWithPlaintext(CofrelUtils.Serialize(new List<string> { "a" }));
        Assert.Empty(store.StoredValues);
        Assert.Equal([CofrelError.CorruptedFile], Errors);
    }

    [Fact]
    public void Random_and_mangled_streams_never_escape_the_reader_as_exceptions()
    {
        using var host = StartRun();
        // A fixed seed repeats the same 400 streams each time, so the round number in a failure
        // message is enough to find the stream again.
        var random = new Random(20240517);
        var valid = RecordStream();
        for (var round = 0; round < 400; round++)
        {
            byte[] plaintext;
            // Rounds 0, 4, 8 and so on, 100 in all, use pure noise of 0 to 299 bytes. The other
            // 300 overwrite one to three bytes of a valid stream, which gets further into the
            // reader.
            if (round % 4 == 0)
            {
                plaintext = new byte[random.Next(0, 300)];
                random.NextBytes(plaintext);
            }
            else
            {
                plaintext = [.. valid];
                for (var flips = random.Next(1, 4); flips > 0; flips--)
                    plaintext[random.Next(plaintext.Length)] = (byte)random.Next(256);
            }
            // Errors gathers reports across opens, so it is emptied to judge each round alone.
            Errors.Clear();

            var store = OpenWithPlaintext(plaintext);

            // A mangled stream may still be readable, for instance when a byte is overwritten with
            // its own value, so a clean read is accepted too; an exception would fail the test by
            // itself.
            Assert.True(Errors is [] || (Errors is [CofrelError.CorruptedFile] && store.StoredValues.Count == 0), $"round {round}");
        }
    }
}
