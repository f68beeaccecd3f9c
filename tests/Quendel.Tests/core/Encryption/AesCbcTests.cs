/*
 * Encrypts and decrypts arrays with AesCbc and compares the results with the platform's AES and
 * with a standard's example. The key is given to the constructor and the vector to each call.
 * PathsAndLengths and BadCiphers repeat their cases for both values of the hardware flag, and
 * ciphertexts that cannot be unpadded must throw a CryptographicException.
 */
using System.Security.Cryptography;
using Encryption.Implementations;

namespace Quendel.Tests.Encryption;

/// <summary>The in-process AES against the platform's, on both the processor-instruction and the table path.</summary>
public sealed class AesCbcTests
{
    public static TheoryData<bool, int> PathsAndLengths()
    {
        var data = new TheoryData<bool, int>();
        // 15, 16, 17 and 31, 32, 33 lie around block boundaries; 4099 is 256 blocks and 3 bytes.
        foreach (var hardware in new[] { true, false })
        foreach (var length in new[] { 0, 1, 15, 16, 17, 31, 32, 33, 255, 4099 })
            data.Add(hardware, length);
        return data;
    }

    [Theory]
    [MemberData(nameof(PathsAndLengths))]
    public void MatchesThePlatformBothWays(bool hardware, int length)
    {
        // Each case gets its own repeatable seed: length 16 gives 33 with hardware and 32 without.
        var random = new System.Random(length * 2 + (hardware ? 1 : 0));
        var key = new byte[AesCbc.KeySize];
        var iv = new byte[AesCbc.BlockSize];
        var plain = new byte[length];
        random.NextBytes(key);
        random.NextBytes(iv);
        random.NextBytes(plain);
        using var platform = Aes.Create();
        platform.Key = key;
        var expected = platform.EncryptCbc(plain, iv, PaddingMode.PKCS7);
        var aes = new AesCbc(key, hardware);

        Assert.Equal(expected, aes.Encrypt(plain, iv));
        // Decrypting the platform's output, not our own, keeps an error made alike in both
        // directions from cancelling out.
        Assert.Equal(plain, aes.Decrypt(expected, iv));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FirstBlockUnderAZeroVectorIsTheStandardsKnownAnswer(bool hardware)
    {
        // AES-256 example vector of FIPS-197, appendix C.3.
        var key = Convert.FromHexString("000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f");
        var plain = Convert.FromHexString("00112233445566778899aabbccddeeff");
        var aes = new AesCbc(key, hardware);

        // CBC XORs the first block with the vector, so zeros leave it unchanged and the first 16
        // bytes equal the standard's single-block result. The second block is padding and has no
        // published value.
        var cipher = aes.Encrypt(plain, new byte[16]);

        Assert.Equal("8ea2b7ca516745bfeafc49904b496089", Convert.ToHexStringLower(cipher.AsSpan(0, 16)));
        Assert.Equal(plain, aes.Decrypt(cipher, new byte[16]));
    }

    public static TheoryData<bool, string> BadCiphers()
    {
        var data = new TheoryData<bool, string>();
        foreach (var hardware in new[] { true, false })
        {
            data.Add(hardware, "short");
            data.Add(hardware, "zero pad byte");
            data.Add(hardware, "pad byte above 16");
            data.Add(hardware, "pad bytes differ");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BadCiphers))]
    public void InputThatIsNotWholeBlocksOrDoesNotUnpadThrows(bool hardware, string fault)
    {
        var key = new byte[AesCbc.KeySize];
        var iv = new byte[AesCbc.BlockSize];
        using var platform = Aes.Create();
        platform.Key = key;
        // Plain blocks whose last bytes break PKCS#7 in the named way, enciphered without padding.
        var last = new byte[16];
        // The names must match those in BadCiphers: an unknown one leaves the block all zero and
        // only repeats the zero pad case. "short" needs no case here, as it does not use the
        // block.
        switch (fault)
        {
            case "zero pad byte": last[15] = 0; break;
            case "pad byte above 16": last[15] = 17; break;
            case "pad bytes differ": last[15] = 3; last[14] = 3; last[13] = 2; break;
        }
        var cipher = fault == "short" ? new byte[15] : platform.EncryptCbc(last, iv, PaddingMode.None);

        Assert.Throws<CryptographicException>(() => new AesCbc(key, hardware).Decrypt(cipher, iv));
    }

    /// <summary>
    /// Without the flag the constructor picks the path by the processor, so the expected value
    /// follows the machine the test runs on.
    /// </summary>
    [Fact]
    public void TheProcessorPathIsTakenWhereItExists() =>
        Assert.Equal(System.Runtime.Intrinsics.X86.Aes.IsSupported, new AesCbc(new byte[AesCbc.KeySize]).UsesHardware);
}
