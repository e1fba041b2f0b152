using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>Feeds the mix to the sound card.</summary>
public sealed unsafe class Loudspeaker : IDisposable
{
    /// <summary>The card's callback carries no argument of ours, and a process has one card.</summary>
    private static readonly Mixer Mixer = new();

    private readonly AudioStream stream;

    private Loudspeaker()
    {
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        new Thread(PrepareSounds) { IsBackground = true, Name = "Sound maker" }.Start();
    }

    /// <summary>Null where there is no sound card.</summary>
    public static Loudspeaker? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    public void Follow(Listener listener) => Mixer.Follow(listener);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, Linux's sound library would fill the console with its complaints.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    /// <summary>The short ones first: a shot must be on time, while a tune may join in late.</summary>
    private static void PrepareSounds()
    {
        foreach (var clip in Sounds.All.OrderBy(clip => clip.Seconds))
        {
            clip.Prepare();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
