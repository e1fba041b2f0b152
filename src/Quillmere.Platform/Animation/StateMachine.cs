namespace Quillmere.Platform;

/// <summary>
/// One layer of an animator: its states, of which the first is where it starts, and the ways between them, of which
/// the first that is open is taken. Once described it never changes and may be shared.
/// </summary>
public sealed class StateMachine
{
    public const float UsualFade = 0.15f;

    /// <summary>The only objects that the layer moves. Without a mask it moves all that its clips name.</summary>
    public string[]? Mask { get; init; }

    /// <summary>How much the layer counts over those before it, at first.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Parameters that the rules may set although no way and no blend reads them.</summary>
    public string[] OtherParameters { get; init; } = [];

    internal List<AnimationState> States { get; } = [];

    internal IEnumerable<Clip> Clips => States.SelectMany(state => state.Motion?.Clips ?? []);

    internal IEnumerable<string> Parameters =>
        States
            .SelectMany(state => state.Ways.SelectMany(way => way.Conditions).Select(when => when.Parameter))
            .Concat(States.Select(state => state.Motion?.Parameter))
            .OfType<string>()
            .Concat(OtherParameters);

    /// <summary>A state for each clip, under the clip's name.</summary>
    public StateMachine With(params ReadOnlySpan<Clip> clips)
    {
        foreach (var clip in clips)
        {
            State(clip.Name, clip);
        }

        return this;
    }

    /// <summary>A state without a motion lets the layers before it show, or else the pose at rest.</summary>
    public StateMachine State(string name, Motion? motion = null)
    {
        States.Add(new(name, motion));
        return this;
    }

    public StateMachine Way(string from, string to, params When[] conditions) => Way([from], to, UsualFade, conditions);

    /// <summary>A way from each of some states, with a cross-fade of so many seconds.</summary>
    public StateMachine Way(string[] from, string to, float fade, params When[] conditions)
    {
        foreach (var name in from)
        {
            Named(name).Ways.Add(new(Named(to), fade, conditions));
        }

        return this;
    }

    /// <summary>A way from every other state that has been described so far.</summary>
    public StateMachine WayFromAny(string to, params When[] conditions) =>
        Way([.. States.Select(state => state.Name).Where(name => name != to)], to, UsualFade, conditions);

    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    private AnimationState Named(string name) =>
        Find(name) ?? throw new ArgumentException($"No state is named \"{name}\".");
}
