/*
 * Implements a 32-byte block cipher in the shape BouncyCastle's mode and padding classes expect,
 * which is how Encryptor uses it. Init expands the key into fifteen round keys of eight words and
 * picks a Direction. ProcessBlock then runs one loop for both ways, since only the tables, row
 * shifts and round keys differ. Tables and S-boxes are computed once from the Gf arithmetic and
 * shared by all instances. Init must succeed before a block is processed, and may be called again
 * to change key or direction.
 */
using System.Buffers.Binary;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Parameters;

namespace TolvaranGames.CofrelModule;

/// <summary>
/// Rijndael with 256-bit blocks and 128-, 192- or 256-bit keys, in the 32-bit table form. Each state
/// column is one word with row 0 in its low byte.
/// </summary>
public sealed class Rijndael256Engine : IBlockCipher
{
    const int BlockBytes = 32;
    const int Columns = BlockBytes / 4;
    const int Rounds = 14; // max(key words, block words) + 6, and the block has 8 words

    /// <summary>
    /// Holds 120 words in the order ProcessBlock consumes them, eight per round from 0 to 14; null
    /// until Init succeeds.
    /// </summary>
    uint[]? roundKeys;
    Direction? direction;

    public string AlgorithmName => "Rijndael";

    public int GetBlockSize() => BlockBytes;

    public void Init(bool forEncryption, ICipherParameters parameters)
    {
        if (parameters is not KeyParameter keyParameter)
            throw new ArgumentException($"Rijndael needs a {nameof(KeyParameter)}, not {parameters?.GetType().Name ?? "null"}", nameof(parameters));
        var key = keyParameter.GetKey();
        if (key.Length is not (16 or 24 or 32))
            throw new ArgumentException($"A Rijndael key is 16, 24 or 32 bytes, not {key.Length}", nameof(parameters));
        // The schedule is built for encryption first, because the decryption keys are derived from
        // it.
        var encryptionKeys = ExpandKey(key);
        roundKeys = forEncryption ? encryptionKeys : InverseRoundKeys(encryptionKeys);
        direction = forEncryption ? Direction.Forward : Direction.Inverse;
    }

    public int ProcessBlock(byte[] inBuf, int inOff, byte[] outBuf, int outOff) =>
        ProcessBlock(inBuf.AsSpan(inOff), outBuf.AsSpan(outOff));

    public int ProcessBlock(ReadOnlySpan<byte> input, Span<byte> output)
    {
        if (roundKeys is null || direction is null) throw new InvalidOperationException("Rijndael engine not initialised");
        if (input.Length < BlockBytes) throw new DataLengthException("input buffer too short");
        if (output.Length < BlockBytes) throw new OutputLengthException("output buffer too short");

        Span<uint> state = stackalloc uint[Columns];
        Span<uint> next = stackalloc uint[Columns];
        var keys = roundKeys.AsSpan();
        // Little-endian reads put the first byte of each column in the low byte, where the tables
        // expect row 0. The whole input is taken in here, before any output is written.
        for (var c = 0; c < Columns; c++)
            state[c] = BinaryPrimitives.ReadUInt32LittleEndian(input[(4 * c)..]) ^ keys[c];

        var (t0, t1, t2, t3) = (direction.T0, direction.T1, direction.T2, direction.T3);
        var (shift1, shift2, shift3) = (direction.Shift1, direction.Shift2, direction.Shift3);
        // Covers rounds 1 to 13. Round 14 follows separately because it leaves out the column
        // mixing that is built into the tables.
        for (var round = 1; round < Rounds; round++)
        {
            var roundKey = keys.Slice(round * Columns, Columns);
            // One lookup per row does substitution, row shift and mixing together; & 7 wraps
            // around the eight columns. With the forward shifts 1, 3 and 4, column 6 takes rows 1
            // to 3 from columns 7, 1 and 2.
            for (var c = 0; c < Columns; c++)
            {
                next[c] = t0[(byte)state[c]]
                    ^ t1[(byte)(state[(c + shift1) & 7] >> 8)]
                    ^ t2[(byte)(state[(c + shift2) & 7] >> 16)]
                    ^ t3[state[(c + shift3) & 7] >> 24]
                    ^ roundKey[c];
            }
            // Only the spans trade places. A separate target is needed because each new column
            // still reads four columns of the old state.
            var swap = state;
            state = next;
            next = swap;
        }

        var box = direction.SBox;
        var lastKey = keys.Slice(Rounds * Columns, Columns);
        // The last round substitutes and shifts but does not mix, so it uses the plain S-box and
        // puts each byte back in its own row.
        for (var c = 0; c < Columns; c++)
        {
            var word = box[(byte)state[c]]
                | (uint)box[(byte)(state[(c + shift1) & 7] >> 8)] << 8
                | (uint)box[(byte)(state[(c + shift2) & 7] >> 16)] << 16
                | (uint)box[state[(c + shift3) & 7] >> 24] << 24;
            BinaryPrimitives.WriteUInt32LittleEndian(output[(4 * c)..], word ^ lastKey[c]);
        }
        return BlockBytes;
    }

    /// <summary>
    /// Each word is the one keyWords earlier XORed with the previous word, which is transformed at
    /// set positions. For a 32-byte key, word 8 gets the rotated and substituted form, word 12 only
    /// the substitution, and words 9 to 11 neither.
    /// </summary>
    static uint[] ExpandKey(byte[] key)
    {
        var keyWords = key.Length / 4;
        var words = new uint[Columns * (Rounds + 1)];
        for (var i = 0; i < keyWords; i++)
            words[i] = BinaryPrimitives.ReadUInt32LittleEndian(key.AsSpan(4 * i));
        byte roundConstant = 1;
        for (var i = keyWords; i < words.Length; i++)
        {
            var previous = words[i - 1];
            if (i % keyWords == 0)
            {
                // Rotating right by 8 moves row 1 into row 0, because row 0 is the low byte; the
                // round constant lands in row 0 for the same reason.
                previous = SubWord(uint.RotateRight(previous, 8)) ^ roundConstant;
                // Doubling stays within a byte: after 0x80 comes 0x1b. Short keys get that far, as
                // a 16-byte key uses 29 constants.
                roundConstant = Gf.Double(roundConstant);
            }
            else if (keyWords > 6 && i % keyWords == 4)
            {
                // Reached only with 32-byte keys, whose eight-word stride would otherwise leave
                // seven words in a row without substitution.
                previous = SubWord(previous);
            }
            words[i] = words[i - keyWords] ^ previous;
        }
        return words;
    }

    /// <summary>Round keys in reverse order, the inner ones through InvMixColumns, for the equivalent inverse cipher.</summary>
    static uint[] InverseRoundKeys(uint[] encryptionKeys)
    {
        var inverse = new uint[encryptionKeys.Length];
        var d = Direction.Inverse;
        for (var round = 0; round <= Rounds; round++)
        {
            for (var c = 0; c < Columns; c++)
            {
                var word = encryptionKeys[(Rounds - round) * Columns + c];
                // The first and last keys are XORed in outside the mixing rounds, so they are
                // copied unmixed.
                if (round is not (0 or Rounds))
                {
                    // The inverse tables undo the S-box first, so feed them S-boxed bytes to get InvMixColumns alone.
                    word = d.T0[Gf.SBox[(byte)word]] ^ d.T1[Gf.SBox[(byte)(word >> 8)]]
                        ^ d.T2[Gf.SBox[(byte)(word >> 16)]] ^ d.T3[Gf.SBox[word >> 24]];
                }
                inverse[round * Columns + c] = word;
            }
        }
        return inverse;
    }

    /// <summary>
    /// Substitutes each byte and leaves it in its row.
    /// </summary>
    static uint SubWord(uint word) =>
        Gf.SBox[(byte)word] | (uint)Gf.SBox[(byte)(word >> 8)] << 8
        | (uint)Gf.SBox[(byte)(word >> 16)] << 16 | (uint)Gf.SBox[word >> 24] << 24;

    /// <summary>The tables and row shifts of one direction; the shifts are the column offsets each row reads from.</summary>
    sealed class Direction(byte[] sBox, uint[] t0, int shift1, int shift2, int shift3)
    {
        /// <summary>
        /// The numbers are the mixing coefficients of row 0's byte, then the row shifts. The
        /// inverse shifts 7, 5 and 4 are 8 minus 1, 3 and 4, so they undo the forward ones modulo
        /// eight columns.
        /// </summary>
        public static readonly Direction Forward = new(Gf.SBox, Table(Gf.SBox, 2, 1, 1, 3), 1, 3, 4);
        public static readonly Direction Inverse = new(Gf.InverseSBox, Table(Gf.InverseSBox, 14, 9, 13, 11), 7, 5, 4);

        public byte[] SBox { get; } = sBox;
        public uint[] T0 { get; } = t0;
        /// <summary>
        /// The mixing matrix is circulant, so the table for each further row is T0 turned by one
        /// more byte. Forward T0 holds the factors 2, 1, 1, 3 and T1 therefore 3, 2, 1, 1.
        /// </summary>
        public uint[] T1 { get; } = Rotated(t0, 8);
        public uint[] T2 { get; } = Rotated(t0, 16);
        public uint[] T3 { get; } = Rotated(t0, 24);
        public int Shift1 { get; } = shift1;
        public int Shift2 { get; } = shift2;
        public int Shift3 { get; } = shift3;

        /// <summary>Column of the boxed byte times the mixing coefficients, rows 0 to 3 from the low byte.</summary>
        static uint[] Table(byte[] box, byte row0, byte row1, byte row2, byte row3)
        {
            // Forward entry 0 shows the layout: the boxed byte is 0x63, its products are 0xc6,
            // 0x63, 0x63 and 0xa5, and the word is 0xa56363c6.
            var table = new uint[256];
            for (var x = 0; x < 256; x++)
            {
                var s = box[x];
                table[x] = Gf.Multiply(s, row0) | (uint)Gf.Multiply(s, row1) << 8
                    | (uint)Gf.Multiply(s, row2) << 16 | (uint)Gf.Multiply(s, row3) << 24;
            }
            return table;
        }

        static uint[] Rotated(uint[] table, int bits) => [.. table.Select(word => uint.RotateLeft(word, bits))];
    }

    /// <summary>Arithmetic in GF(2^8) modulo x^8 + x^4 + x^3 + x + 1, and the S-boxes made from it.</summary>
    static class Gf
    {
        /// <summary>
        /// Must stay above InverseSBox: static initialisers run in textual order, and Invert needs
        /// the finished box.
        /// </summary>
        public static readonly byte[] SBox = MakeSBox();
        public static readonly byte[] InverseSBox = Invert(SBox);

        /// <summary>
        /// Shifting out the top bit is made good by XORing 0x1b, the low byte of the field
        /// polynomial.
        /// </summary>
        public static byte Double(byte a) => (byte)((a << 1) ^ ((a & 0x80) != 0 ? 0x1b : 0));

        public static byte Multiply(byte a, byte b)
        {
            // Adds up the doublings of a that b's set bits select; addition is XOR. For 0x57 times
            // 3 that is 0x57 ^ 0xae = 0xf9.
            byte product = 0;
            for (; b != 0; b >>= 1, a = Double(a))
                if ((b & 1) != 0) product ^= a;
            return product;
        }

        static byte[] MakeSBox()
        {
            var box = new byte[256];
            for (var x = 0; x < 256; x++)
            {
                var inverse = MultiplicativeInverse((byte)x);
                // Input 0 has inverse 0 and gives 0x63; input 1 gives 0x1f ^ 0x63 = 0x7c.
                box[x] = (byte)(inverse ^ byte.RotateLeft(inverse, 1) ^ byte.RotateLeft(inverse, 2)
                    ^ byte.RotateLeft(inverse, 3) ^ byte.RotateLeft(inverse, 4) ^ 0x63);
            }
            return box;
        }

        // a^254 is a's inverse in a field of 256 elements, and 0 maps to 0 as the S-box wants.
        static byte MultiplicativeInverse(byte a)
        {
            // Square and multiply: a is squared at each step and multiplied in for every set bit
            // of 254, which are all but the lowest.
            byte result = 1;
            for (var exponent = 254; exponent != 0; exponent >>= 1, a = Multiply(a, a))
                if ((exponent & 1) != 0) result = Multiply(result, a);
            return result;
        }

        static byte[] Invert(byte[] box)
        {
            var inverse = new byte[256];
            // The S-box is a permutation, so each slot is filled exactly once.
            for (var x = 0; x < 256; x++) inverse[box[x]] = (byte)x;
            return inverse;
        }
    }
}
