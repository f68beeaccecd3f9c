/*
 * Turns a clip's samples into the bytes of a WAV file and saves them. Write has the samples made
 * first, passes them to Encode, and returns false with a warning when there are none or the file
 * can't be written. Encode lays out the header and samples in memory.
 */
using System.Text;

namespace Zorodes.Engine.Audio;

/// <summary>Writes a clip as a 16-bit mono PCM WAV file, for listening to generated sounds outside the game.</summary>
public static class WavFile
{
    public static bool Write(string path, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!clip.LoadAudioDataNow())
        {
            Log.Warning($"[WavFile] '{clip.name}' has no samples; {path} not written");
            return false;
        }
        try
        {
            AtomicFile.WriteAllBytes(path, Encode(clip.ToPcm16()!, clip.frequency));
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"[WavFile] Could not write {path}: {ex.Message}");
            return false;
        }
    }

    public static byte[] Encode(short[] pcm, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(pcm);
        var dataBytes = pcm.Length * 2;
        using var ms = new MemoryStream(44 + dataBytes);
        using (var w = new BinaryWriter(ms, Encoding.ASCII, leaveOpen: true))
        {
            w.Write("RIFF"u8);
            // Counts what follows this field: 36 more header bytes and the samples. With 100
            // samples dataBytes is 200, this is 236 and the whole file 244 bytes.
            w.Write(36 + dataBytes);
            w.Write("WAVE"u8);
            w.Write("fmt "u8);
            w.Write(16);
            w.Write((short)1); // PCM
            w.Write((short)1); // mono
            w.Write(sampleRate);
            w.Write(sampleRate * 2); // bytes per second
            w.Write((short)2); // bytes per frame
            w.Write((short)16);
            w.Write("data"u8);
            w.Write(dataBytes);
            foreach (var s in pcm) w.Write(s);
        }
        // The writer is disposed by now, so its output has reached the stream.
        return ms.ToArray();
    }
}
