using System.Buffers;

namespace Zorodes.Engine;

/// <summary>
/// A whole file's bytes in a buffer lent by the shared array pool. The tables and caches read at start-up are decoded
/// the moment they are read, so a file-sized array of their own would only be garbage on the young heap.
/// </summary>
public struct PooledFile : IDisposable
{
    private byte[]? _buffer;

    private PooledFile(byte[] buffer, int length)
    {
        _buffer = buffer;
        Length = length;
    }

    public int Length { get; }

    /// <summary>The buffer; only its first <see cref="Length"/> bytes are the file's.</summary>
    public readonly byte[] Buffer => _buffer ?? throw new ObjectDisposedException(nameof(PooledFile));

    public readonly Span<byte> Span => Buffer.AsSpan(0, Length);

    /// <summary>The file's bytes, with the exceptions of <see cref="File.ReadAllBytes(string)"/>.</summary>
    public static PooledFile Read(string path)
    {
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var size = RandomAccess.GetLength(handle);
        if (size > Array.MaxLength) throw new IOException($"{path} is too large to read at once");
        // A file that tells no size (a /proc entry) is read until it ends, the buffer growing as it fills.
        var buffer = ArrayPool<byte>.Shared.Rent(Math.Max((int)size, 1) + 1);
        var length = 0;
        try
        {
            while (true)
            {
                if (length == buffer.Length)
                {
                    var larger = ArrayPool<byte>.Shared.Rent(checked(buffer.Length * 2));
                    buffer.AsSpan(0, length).CopyTo(larger);
                    ArrayPool<byte>.Shared.Return(buffer);
                    buffer = larger;
                }
                var read = RandomAccess.Read(handle, buffer.AsSpan(length), length);
                if (read == 0) break;
                length += read;
            }
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(buffer);
            throw;
        }
        return new PooledFile(buffer, length);
    }

    public void Dispose()
    {
        if (_buffer is null) return;
        ArrayPool<byte>.Shared.Return(_buffer);
        _buffer = null;
    }
}
