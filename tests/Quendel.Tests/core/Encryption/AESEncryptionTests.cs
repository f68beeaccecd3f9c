/*
 * Tests AESEncryption, which turns text into Base64 of AES-256-CBC ciphertext and back, with one
 * fixed key and vector. Known stored forms pin the format, round trips cover the padding lengths,
 * and RawCbc builds ciphertexts that Encrypt itself would not give, to test the decrypting side.
 * The known forms and the broken inputs go through both Decrypt and DecryptedInPlace, since the
 * two readers must agree.
 */
using System.Security.Cryptography;
using System.Text;
using Encryption.Data;
using Encryption.Implementations;

namespace Quendel.Tests.Encryption;

public sealed class AESEncryptionTests
{
    /// <summary>
    /// The key has 32 ASCII characters and the vector 16, so the character counts equal the byte
    /// counts AES-256 needs. RawCbc uses the same pair; under another one its chosen plain text
    /// would not come back.
    /// </summary>
    private static readonly EncryptionSettings Settings = new("abcdefghijklmnopqrstuvwxyz012345", "ABCDEFGHIJ012345");

    private readonly AESEncryption _aes = new(Settings);

    // Stored forms as `openssl enc -aes-256-cbc` gives them for this key and vector (PKCS#7, UTF-8 without a mark).
    public static TheoryData<string, string> KnownStoredForms => new()
    {
        { "", "3P7c57YQIAg2RPc2Y6HCYg==" },
        { "x", "xIwzKRFE9FU8mddmssLSyA==" },
        { "exactly sixteen!", "lhGeoxKyuw2UrbXqBqys/x2sabVrCn5DVpN6Kcmeezk=" },
        { "Привет, мир! Ёлка и щи", "qBs8pDRHuzBC0Vm7+BJqgM3+QIYlHWTZ0KXAVTnPUNC4O+xlwqqfSSAo1beU2VLp" },
    };

    [Theory]
    [MemberData(nameof(KnownStoredForms))]
    public void StoredFormIsBareBase64OfCbcCiphertextOfUtf8WithoutBom(string text, string stored)
    {
        // Comparing with literal stored forms catches a change that alters Encrypt and Decrypt
        // alike, which a round trip would miss and which would make data already stored
        // unreadable.
        Assert.Equal(stored, _aes.Encrypt(text));
        Assert.Equal(text, _aes.Decrypt(stored));
        Assert.Equal(text, DecryptedInPlace(stored));
    }

    // The cache reader decrypts a file's bytes where they lie; line breaks and spaces are skipped as in the text form.
    [Fact]
    public void StoredFormWithLineBreaksReadsInBothForms()
    {
        var text = new string('q', 200) + " Ёлка";
        // The text is 209 bytes in UTF-8, padded to 224, which makes 300 Base64 characters: enough
        // for line breaks after each 76.
        var stored = Convert.ToBase64String(Convert.FromBase64String(_aes.Encrypt(text)), Base64FormattingOptions.InsertLineBreaks) + "\n ";

        // TrimEnd drops the line break added by hand, so this proves that there are breaks inside
        // the data too.
        Assert.Contains('\n', stored.TrimEnd());
        Assert.Equal(text, _aes.Decrypt(stored));
        Assert.Equal(text, DecryptedInPlace(stored));
    }

    [Fact]
    public void EveryLengthPadsToTheNextWholeBlockAndReadsBack()
    {
        for (var length = 0; length <= 80; length++)
        {
            // ж takes two bytes in UTF-8 and z one, so the text is exactly length bytes long: 17
            // gives eight ж and one z.
            var text = new string('ж', length / 2) + new string('z', length % 2);

            var stored = _aes.Encrypt(text);

            // A full block of padding is added when the length is already a multiple of 16: 15
            // bytes give 16, but 16 give 32.
            Assert.Equal((length / 16 + 1) * 16, Convert.FromBase64String(stored).Length);
            // Same input, same output: nothing random is mixed in.
            Assert.Equal(stored, _aes.Encrypt(text));
            Assert.Equal(text, _aes.Decrypt(stored));
        }
        var table = "{\"dict\":{\"RUB\":{\"type\":\"RUB\",\"amount\":500}}} 🎲" + new string('z', 300_000);
        Assert.Equal(table, _aes.Decrypt(_aes.Encrypt(table)));
    }

    [Fact]
    public void OtherKeysGiveOtherOutput()
    {
        var other = new AESEncryption(new EncryptionSettings("ZYXWVUTSRQPONMLKJIHGFEDCBA987654", Settings.Iv));

        Assert.NotEqual(_aes.Encrypt("same text"), other.Encrypt("same text"));
    }

    [Fact]
    public void LeadingByteOrderMarkIsHonouredOnDecrypt()
    {
        var withBom = new UTF8Encoding(true).GetPreamble().Concat(Encoding.UTF8.GetBytes("abc")).ToArray();
        var stored = Convert.ToBase64String(RawCbc(withBom, PaddingMode.PKCS7));

        Assert.Equal("abc", _aes.Decrypt(stored));
    }

    [Fact]
    public void EmptyStoredTextDecryptsToEmpty() => Assert.Equal("", _aes.Decrypt(""));

    public static TheoryData<string, Type> BrokenInputs => new()
    {
        { "this is not base64!", typeof(FormatException) },
        { "QUJD", typeof(CryptographicException) }, // three bytes: not a whole block
        { Convert.ToBase64String(new byte[33]), typeof(CryptographicException) },
        { Convert.ToBase64String(new byte[16]), typeof(CryptographicException) }, // a block that does not unpad
        // Whole blocks whose plain text ends in 0, in 17, or in a run of fours broken by a nine.
        { Convert.ToBase64String(RawCbc(EndingIn(0), PaddingMode.None)), typeof(CryptographicException) },
        { Convert.ToBase64String(RawCbc(EndingIn(17), PaddingMode.None)), typeof(CryptographicException) },
        { Convert.ToBase64String(RawCbc(EndingIn(4, 9, 4, 4), PaddingMode.None)), typeof(CryptographicException) },
    };

    [Theory]
    [MemberData(nameof(BrokenInputs))]
    public void BrokenInputThrowsToTheCaller(string stored, Type expected)
    {
        Assert.IsAssignableFrom(expected, Record.Exception(() => _aes.Decrypt(stored)));
        Assert.IsAssignableFrom(expected, Record.Exception(() => DecryptedInPlace(stored)));
    }

    [Fact]
    public void TruncatedCiphertextThrows()
    {
        // The 33 bytes of text become 48 with padding. Without the last block the plain text ends
        // in the k of "blocks", byte 107, which is no valid pad length.
        var stored = Convert.FromBase64String(_aes.Encrypt("a text long enough for two blocks"));
        var truncated = Convert.ToBase64String(stored, 0, stored.Length - 16);

        Assert.ThrowsAny<CryptographicException>(() => _aes.Decrypt(truncated));
    }

    [Fact]
    public async Task CallsFromSeveralThreadsAtOnceStayCorrect()
    {
        // Each text has its own letter and length, and all tasks share _aes, so state leaking from
        // one call into another would break a comparison.
        var texts = Enumerable.Range(0, 8).Select(i => new string((char)('a' + i), 2000 + i)).ToArray();

        var rounds = await Task.WhenAll(texts.Select(text => Task.Run(() =>
            Enumerable.Range(0, 200).All(_ => _aes.Decrypt(_aes.Encrypt(text)) == text))));

        Assert.All(rounds, Assert.True);
    }

    private string DecryptedInPlace(string stored)
    {
        // DecryptInPlace overwrites the Base64 bytes with plain text from index 0 and returns its
        // length; what lies beyond that is not part of the result.
        var bytes = Encoding.UTF8.GetBytes(stored);
        return Encoding.UTF8.GetString(bytes, 0, _aes.DecryptInPlace(bytes));
    }

    private static byte[] EndingIn(params byte[] tail)
    {
        // The filler of ones would itself be valid padding, so the tail must replace the last byte
        // for the block to be refused.
        var block = Enumerable.Repeat((byte)1, 16).ToArray();
        tail.CopyTo(block, 16 - tail.Length);
        return block;
    }

    // Cipher text of a chosen plain text under this key and vector, padded or not.
    private static byte[] RawCbc(byte[] plain, PaddingMode padding)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Settings.Key);
        return aes.EncryptCbc(plain, Encoding.ASCII.GetBytes(Settings.Iv), padding);
    }
}
