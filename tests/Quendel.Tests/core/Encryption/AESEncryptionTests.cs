using System.Security.Cryptography;
using System.Text;
using Encryption.Data;
using Encryption.Implementations;

namespace Quendel.Tests.Encryption;

public sealed class AESEncryptionTests
{
    private static readonly EncryptionSettings Settings = new("abcdefghijklmnopqrstuvwxyz012345", "ABCDEFGHIJ012345");

    private readonly AESEncryption _aes = new(Settings);

    public static TheoryData<string> Texts => new()
    {
        "",
        "x",
        "exactly sixteen!",
        "Привет, мир! Ёлка и щи",
        "{\"dict\":{\"RUB\":{\"type\":\"RUB\",\"amount\":500}}} 🎲",
        new string('z', 5000),
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void StoredFormIsBareBase64OfCbcCiphertextOfUtf8WithoutBom(string text)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Settings.Key);
        var expected = Convert.ToBase64String(aes.EncryptCbc(new UTF8Encoding(false).GetBytes(text), Encoding.ASCII.GetBytes(Settings.Iv), PaddingMode.PKCS7));

        var stored = _aes.Encrypt(text);

        Assert.Equal(expected, stored);
        // Same input, same output: nothing random is mixed in.
        Assert.Equal(stored, _aes.Encrypt(text));
        Assert.Equal(text, _aes.Decrypt(stored));
    }

    [Fact]
    public void EmptyTextIsOneFullPaddingBlock()
    {
        var stored = _aes.Encrypt("");

        Assert.Equal(24, stored.Length);
        Assert.EndsWith("==", stored);
        Assert.Equal("", _aes.Decrypt(stored));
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
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Settings.Key);
        var withBom = new UTF8Encoding(true).GetPreamble().Concat(Encoding.UTF8.GetBytes("abc")).ToArray();
        var stored = Convert.ToBase64String(aes.EncryptCbc(withBom, Encoding.ASCII.GetBytes(Settings.Iv)));

        Assert.Equal("abc", _aes.Decrypt(stored));
    }

    [Fact]
    public void EmptyStoredTextDecryptsToEmpty() => Assert.Equal("", _aes.Decrypt(""));

    public static TheoryData<string, Type> BrokenInputs => new()
    {
        { "this is not base64!", typeof(FormatException) },
        { "QUJD", typeof(CryptographicException) }, // three bytes: not a whole block
        { Convert.ToBase64String(new byte[16]), typeof(CryptographicException) }, // a block that does not unpad
    };

    [Theory]
    [MemberData(nameof(BrokenInputs))]
    public void BrokenInputThrowsToTheCaller(string stored, Type expected)
    {
        var ex = Record.Exception(() => _aes.Decrypt(stored));

        Assert.IsAssignableFrom(expected, ex);
    }

    [Fact]
    public void TruncatedCiphertextThrows()
    {
        var stored = Convert.FromBase64String(_aes.Encrypt("a text long enough for two blocks"));
        var truncated = Convert.ToBase64String(stored, 0, stored.Length - 16);

        Assert.ThrowsAny<CryptographicException>(() => _aes.Decrypt(truncated));
    }
}
