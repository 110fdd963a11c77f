/*
 * Pins the save format at two levels: the cipher with its installation settings, and the binary
 * envelope that carries one string. Known answers fix the exact output, so a change that still
 * round-trips but could no longer read existing saves fails here. The envelope tests build a valid
 * stream with Write, damage one part at a time and expect Read to refuse it.
 */
using System.Text;
using Zel;

namespace Game.Tests.Foundation;

public class CryptographyTests
{
    const string P = StoreWorld.Password, S = StoreWorld.Salt, V = StoreWorld.Iv;

    // Worked out apart from the game (PBKDF2-HMAC-SHA1 and AES-256-CBC of the zero-padded text).
    [Fact]
    public void Key_derivation_matches_the_known_answer() =>
        Assert.Equal("525ead94c54dad28002c0b6c380165eb4be90ff7e8bc9cf700702d2dfa8f04a0",
            Convert.ToHexStringLower(Cryptography.DeriveKey(P, S)));

    /// <summary>
    /// The first text has 10 bytes and is padded to one 16-byte block. The second fills a block
    /// exactly and still gives 16 bytes of output, so no extra padding block is added.
    /// </summary>
    [Theory]
    [InlineData("{\"gold\":7}", "/0hmcbLuKOJ1yLKL5ZZ+IQ==")]
    [InlineData("0123456789abcdef", "NdRfQMpSs2XiYOC3p7FusI==")]
    public void Encrypt_matches_the_known_answer(string plain, string base64) =>
        Assert.Equal(base64, Cryptography.Encrypt(plain, P, S, V));

    /// <summary>
    /// Covers no text, a partial block, an exact block and multi-byte characters; the zero padding
    /// must be gone after decryption.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("0123456789abcdef")]
    [InlineData("ستاره ✓ and more than one block of text")]
    public void Decrypt_returns_what_was_encrypted(string plain) =>
        Assert.Equal(plain, Cryptography.Decrypt(Cryptography.Encrypt(plain, P, S, V), P, S, V));

    /// <summary>
    /// Decrypt must return some other text here; an exception would fail the test too.
    /// </summary>
    [Fact]
    public void A_wrong_key_does_not_give_the_text_back() =>
        Assert.NotEqual("{\"gold\":7}", Cryptography.Decrypt("/0hmcbLuKOJ1yLKL5ZZ+IQ==", "11100110011001100110", S, V));

    [Fact]
    public void Installation_cipher_settings_have_the_required_form()
    {
        var device = Device.FromInstallation();
        Assert.Matches("^[01]{20}$", device.passwordHash);
        Assert.Matches("^[01]{18}$", device.saltKey);
        Assert.Matches("^[01]{16}$", device.viKey);
        Assert.Equal("Device", device.name);
        Assert.True(device.encrypt);
        Assert.Equal(Zel.SaveEvent.OnPause, device.saveEvent);
        Assert.Equal(".ea", device.fileType);
    }

    /// <summary>
    /// Each row breaks one field and keeps the others valid: a password of 4 digits instead of 20,
    /// a salt ending in a non-binary character, and a checksum salt of only 5 characters.
    /// </summary>
    [Theory]
    [InlineData("{\"passwordHash\":\"0101\",\"saltKey\":\"010101010101010101\",\"viKey\":\"0101010101010101\",\"checksumSalt\":\"abcdefghijklmnopq\"}")]
    [InlineData("{\"passwordHash\":\"01010101010101010101\",\"saltKey\":\"01010101010101010x\",\"viKey\":\"0101010101010101\",\"checksumSalt\":\"abcdefghijklmnopq\"}")]
    [InlineData("{\"passwordHash\":\"01010101010101010101\",\"saltKey\":\"010101010101010101\",\"viKey\":\"0101010101010101\",\"checksumSalt\":\"short\"}")]
    public void Installation_settings_of_the_wrong_form_are_refused(string json) =>
        Assert.Throws<InvalidDataException>(() => InstallationSettings.Parse(json));
}

public class NrbfStringTests
{
    [Fact]
    public void One_string_stream_has_the_exact_layout()
    {
        var bytes = NrbfString.Write("AB");
        // A 17-byte header comes first, then record type 6 at index 17, a four-byte id at 18, the
        // length at 22, the text from 23 and the end mark 11.
        Assert.Equal(
            new byte[] { 0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0, 2, (byte)'A', (byte)'B', 11 },
            bytes);
    }

    [Fact]
    public void Long_strings_get_a_seven_bit_length_and_read_back()
    {
        var text = new string('x', 300) + "é";
        var bytes = NrbfString.Write(text);
        // The length counts UTF-8 bytes: 300 plus 2 for the accented letter is 302, or 2 * 128 +
        // 46. The low seven bits go first with the continuation bit set, giving 0xAE, then 0x02.
        Assert.Equal(new byte[] { 0xAE, 0x02 }, bytes[22..24]);
        Assert.Equal(text, NrbfString.Read(bytes));
    }

    /// <summary>
    /// After plain JSON and a missing end mark, the indexes hit the record type (17), the id (18),
    /// a length longer than the data (22) and the last letter, made invalid UTF-8 (25). The last
    /// two rows add a trailing byte and alter the header.
    /// </summary>
    public static TheoryData<byte[]> Garbage() => new()
    {
        Encoding.UTF8.GetBytes("{\"gold\":1}"),
        Cut(NrbfString.Write("abc"), 1),
        With(NrbfString.Write("abc"), 17, 7),
        With(NrbfString.Write("abc"), 18, 2),
        With(NrbfString.Write("abc"), 22, 9),
        With(NrbfString.Write("abc"), 25, 0xFF),
        NrbfString.Write("abc").Concat(new byte[] { 11 }).ToArray(),
        With(NrbfString.Write("abc"), 5, 0),
    };

    [Theory]
    [MemberData(nameof(Garbage))]
    public void Anything_but_the_one_string_layout_is_refused(byte[] data) =>
        Assert.Throws<FormatException>(() => NrbfString.Read(data));

    static byte[] Cut(byte[] b, int n) => b[..^n];

    static byte[] With(byte[] b, int at, byte value)
    {
        var copy = (byte[])b.Clone();
        copy[at] = value;
        return copy;
    }
}
