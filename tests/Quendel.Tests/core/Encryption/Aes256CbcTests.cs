/*
 * Checks Aes256Cbc, which encrypts and decrypts a caller's buffer in place, with its hardware flag
 * on and off. A published example and the platform's cipher serve as references, and ciphertexts
 * with a wrong size or broken padding must be refused. The buffer has to be sized with
 * PaddedLength before EncryptInPlace, and DecryptInPlace returns how many of its leading bytes are
 * plain text.
 */
using System.Security.Cryptography;
using Encryption.Implementations;

namespace Quendel.Tests.Encryption;

public sealed class Aes256CbcTests
{
    /// <summary>
    /// The value goes to the constructor's hardware argument, so a theory using it runs once per
    /// path.
    /// </summary>
    public static TheoryData<bool> Paths => new() { true, false };

    // The CBC-AES256 example of NIST SP 800-38A (F.2.5): four blocks, before our padding block.
    private static readonly byte[] NistKey = Convert.FromHexString("603deb1015ca71be2b73aef0857d77811f352c073b6108d72d9810a30914dff4");
    private static readonly byte[] NistIv = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");
    private static readonly byte[] NistPlain = Convert.FromHexString(
        "6bc1bee22e409f96e93d7e117393172aae2d8a571e03ac9c9eb76fac45af8e5130c81c46a35ce411e5fbc1191a0a52eff69f2445df4f9b17ad2b417be66c3710");
    private static readonly byte[] NistCipher = Convert.FromHexString(
        "f58c4c04d6e5f1ba779eabfb5f7bfbd69cfc4e967edb808d679f777bc6702c7d39f23369a9d9bacfa530e26304231461b2eb05e2c39be9fcda6c19078c6a9d1b");

    [Theory]
    [MemberData(nameof(Paths))]
    public void PublishedExampleEncryptsAndDecrypts(bool hardware)
    {
        var cipher = new Aes256Cbc(NistKey, NistIv, hardware);
        // 64 bytes of plain text need 80, since a whole padding block follows when the length is a
        // multiple of 16.
        var buffer = new byte[Aes256Cbc.PaddedLength(NistPlain.Length)];
        NistPlain.CopyTo(buffer, 0);

        cipher.EncryptInPlace(buffer, NistPlain.Length);

        // Compares the first 64 bytes only, because the example has no padding block. This must
        // come before decrypting, which overwrites the buffer.
        Assert.Equal(NistCipher, buffer[..NistPlain.Length]);
        Assert.Equal(NistPlain.Length, cipher.DecryptInPlace(buffer));
        Assert.Equal(NistPlain, buffer[..NistPlain.Length]);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void MatchesTheSystemCipherForEveryPaddingLength(bool hardware)
    {
        // The fixed seed repeats the same keys, vectors and texts on each run, so a failure can be
        // reproduced.
        var random = new System.Random(20261229);
        using var system = Aes.Create();
        // Lengths 0 to 80 go through each pad size from 1 to 16 at least five times.
        for (var length = 0; length <= 80; length++)
        {
            var key = new byte[32];
            var iv = new byte[16];
            var plain = new byte[length];
            random.NextBytes(key);
            random.NextBytes(iv);
            random.NextBytes(plain);
            system.Key = key;
            var expected = system.EncryptCbc(plain, iv, PaddingMode.PKCS7);
            var cipher = new Aes256Cbc(key, iv, hardware);
            var buffer = new byte[Aes256Cbc.PaddedLength(length)];
            plain.CopyTo(buffer, 0);

            cipher.EncryptInPlace(buffer, length);

            Assert.Equal(expected, buffer);
            Assert.Equal(length, cipher.DecryptInPlace(buffer));
            Assert.Equal(plain, buffer[..length]);
        }
    }

    public static TheoryData<bool, byte[]> BrokenCipherTexts()
    {
        var data = new TheoryData<bool, byte[]>();
        foreach (var hardware in new[] { true, false })
        {
            // An empty buffer is refused too: valid ciphertext holds at least the one padding
            // block.
            data.Add(hardware, []);
            data.Add(hardware, new byte[15]);
            data.Add(hardware, new byte[33]);
            // Whole blocks whose plain text ends in 0, in 17, or in a run of fours broken by a nine.
            data.Add(hardware, EncryptRaw(EndingIn(0)));
            data.Add(hardware, EncryptRaw(EndingIn(17)));
            data.Add(hardware, EncryptRaw(EndingIn(4, 9, 4, 4)));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BrokenCipherTexts))]
    public void CipherTextThatDoesNotUnpadIsRefused(bool hardware, byte[] cipherText)
    {
        var cipher = new Aes256Cbc(NistKey, NistIv, hardware);

        Assert.Throws<CryptographicException>(() => cipher.DecryptInPlace(cipherText));
    }

    [Fact]
    public void KeyAndVectorOfOtherSizesAreRefused()
    {
        // 16 bytes would be a proper AES-128 key, but this class takes only 32.
        Assert.Throws<CryptographicException>(() => new Aes256Cbc(new byte[16], NistIv));
        Assert.Throws<CryptographicException>(() => new Aes256Cbc(NistKey, new byte[8]));
    }

    private static byte[] EndingIn(params byte[] tail)
    {
        var block = Enumerable.Repeat((byte)1, 16).ToArray();
        tail.CopyTo(block, 16 - tail.Length);
        return block;
    }

    // Raw CBC, no padding added: the system cipher makes the cipher text of any chosen plain text.
    private static byte[] EncryptRaw(byte[] plain)
    {
        // The key and vector must be those of the refusal test, or the chosen last bytes would not
        // come back on decrypting.
        using var system = Aes.Create();
        system.Key = NistKey;
        return system.EncryptCbc(plain, NistIv, PaddingMode.None);
    }
}
