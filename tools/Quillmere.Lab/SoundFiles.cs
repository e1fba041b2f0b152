/*
 * Writes each clip in Sounds.All as a 16-bit mono WAV file, creating the folder if need be. Clips
 * are written in parallel and named after themselves, so their names must differ.
 */
using System.CommandLine;

namespace Quillmere.Lab;

/// <summary>Writes every sound to a WAV file, to be heard or looked at.</summary>
internal static class SoundFiles
{
    private const short BytesPerSample = 2;

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        var command = new Command("sounds", "Write every sound to WAV.") { folder };
        command.SetAction(parsed =>
        {
            var path = Directory.CreateDirectory(parsed.GetRequiredValue(folder).FullName).FullName;
            Parallel.ForEach(Sounds.All, clip => Write(clip, Path.Combine(path, $"{clip.Name}.wav")));
        });
        return command;
    }

    private static void Write(SoundClip clip, string path)
    {
        // The 36 bytes are what follows the size field before the samples: 4 for WAVE, 24 for the
        // format chunk and 8 for the data chunk's header. A clip of 1000 samples gives 2036.
        const int HeaderBytes = 36,
            FormatBytes = 16;
        // BinaryWriter takes the width from the type, so these must stay short to fill two-byte
        // fields.
        const short WholeNumbers = 1,
            Channels = 1;

        using var file = new BinaryWriter(File.Create(path));
        var dataBytes = clip.Samples.Length * BytesPerSample;
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(WholeNumbers);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in clip.Samples)
        {
            // Expects samples from -1 to 1; 0.5 becomes 16383, the fraction being cut off.
            file.Write((short)(sample * short.MaxValue));
        }
    }
}
