using System.Runtime.InteropServices;

namespace Zelvor.Desktop;

/// <summary>A sound as the 16-bit samples that a sound card takes.</summary>
public sealed record Pcm(byte[] Bytes, int Channels)
{
    /// <summary>Synthesises a sound. One that cannot be made is logged, and gives null.</summary>
    public static Pcm? Of(Sound sound)
    {
        try
        {
            var wave = sound.Render();
            if (wave.Samples.Length == 0)
                throw new FormatException("It has no length.");

            var bytes = new byte[wave.Samples.Length * sizeof(short)];
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (short)(Math.Clamp(wave.Samples[i], -1, 1) * short.MaxValue);
            return new Pcm(bytes, wave.Channels);
        }
        catch (Exception failure)
        {
            Log.Error($"sound {sound.Name} cannot be made: {failure.Message}");
            return null;
        }
    }
}
