namespace Quillmere.Desktop;

/// <summary>Turns the listener's voices into stereo. The game's thread calls <see cref="Follow"/>, the sound card's <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    /// <summary>How much of a sound straight to one side is kept from the other ear.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>A clip that was not ready in time joins in where it should be, if it is later than this.</summary>
    private const float BearableDelay = 0.15f;

    /// <summary>Below this pitch a clip stands all but still, and would only push the cone to one side.</summary>
    private const float LowestPitch = 0.1f;

    private readonly Lock gate = new();
    private readonly Dictionary<Voice, Channel> channels = [];
    private readonly Limiter limiter = new();

    /// <summary>Takes note of what should sound now, and how.</summary>
    public void Follow(Listener listener)
    {
        var ears = Camera.MainOrAny?.Owner;
        lock (gate)
        {
            foreach (var voice in listener.Voices)
            {
                Admit(voice);
            }

            foreach (var (voice, channel) in channels)
            {
                if (!voice.HasEnded)
                {
                    Adjust(channel, voice, listener, ears);
                    continue;
                }

                // The sound card runs a little behind the game, so a clip that ran out is left to finish.
                channel.Loops &= voice.Progress < voice.Clip.Seconds;
                channel.Gains = voice.Progress < voice.Clip.Seconds ? default : channel.Gains;
                if (channel.IsSilent)
                {
                    channels.Remove(voice);
                }
            }
        }
    }

    /// <summary>Fills frames of left and right samples.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels.Values)
            {
                channel.AddTo(frames);
            }
        }

        limiter.Tame(frames);
    }

    private static void Adjust(Channel channel, Voice voice, Listener listener, SceneObject? ears)
    {
        var source = voice.Source;
        channel.Loops = voice.Loops;
        channel.IsHeld = voice.IsPaused || listener.IsPaused;
        channel.Pitch = float.IsFinite(source.Pitch) ? MathF.Abs(source.Pitch) : 0;
        var volume = channel.IsHeld
            ? 0
            : voice.Volume * listener.Volume * Maths.Share(LowestPitch, LowestPitch * 2, channel.Pitch);
        var placed =
            source.IsInWorld && ears is not null
                ? Vector2.Lerp(Vector2.One, Placed(source, ears), Maths.Clamp01(source.SpatialBlend))
                : Vector2.One;
        var gains = volume * placed;
        channel.Gains = float.IsFinite(gains.X + gains.Y) ? gains : default;
    }

    /// <summary>Fades with distance, and pans at even power; less so when near, where a step would swing it across.</summary>
    private static Vector2 Placed(SoundSource source, SceneObject ears)
    {
        var offset = source.Position - ears.Position;
        var distance = MathF.Max(offset.Length(), MathF.Max(source.NearDistance, 0.01f));
        var level =
            source.NearDistance
            / distance
            * (1 - Maths.Ease(Maths.Share(source.NearDistance, source.FarDistance, distance)));
        var pan = Vector3.Dot(offset, ears.Rotation * Vector3.Right) / distance * WidestPan;
        return new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * level;
    }

    private void Admit(Voice voice)
    {
        if (voice.HasEnded || channels.ContainsKey(voice))
        {
            return;
        }

        if (voice.Clip.IsReady)
        {
            channels.Add(voice, new(voice.Clip, voice.Progress > BearableDelay ? voice.Progress : 0));
        }
        else
        {
            voice.Clip.PrepareInBackground();
        }
    }
}
