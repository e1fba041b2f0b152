namespace Quillmere.Platform;

/// <summary>
/// Moves the objects below it by layers of state machines, which the rules steer through named parameters. When its
/// object is switched off, it forgets its states and parameters.
/// </summary>
public sealed partial class Animator : Component
{
    private const float FullRateDistance = 25;
    private const int SlowestRate = 4;

    private readonly Dictionary<string, float> parameters = [];
    private readonly List<string> triggers = [];
    private readonly Dictionary<string, Action> listeners = [];
    private readonly Dictionary<string, AnimatedJoint> joints = [];
    private AnimatorLayer[] layers = [];
    private bool hasChanged = true;
    private int ticksUnposed = SlowestRate;
    private float secondsUnposed;

    public Animator(params StateMachine[] machines) => Use(machines);

    /// <summary>How fast its time runs.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>It goes on while the game is paused, as a panel must.</summary>
    public bool UsesRealTime { get; init; }

    private static Roster<Animator> All => PerRun.Get<Roster<Animator>>();

    /// <summary>An animator that plays one clip from the start.</summary>
    public static Animator Playing(Clip clip) => new(new StateMachine().With(clip));

    /// <summary>An animator that rests until it is told to <see cref="Play"/> one of these clips.</summary>
    public static Animator Offering(params ReadOnlySpan<Clip> clips) =>
        new(new StateMachine().State("Rest").With(clips));

    /// <summary>Changes over to other state machines, which start from their first states.</summary>
    public void Use(params StateMachine[] machines)
    {
        layers = [.. machines.Select(machine => new AnimatorLayer(this, machine))];
        parameters.Clear();
        foreach (var name in machines.SelectMany(machine => machine.Parameters))
        {
            parameters[name] = 0;
        }

        if (IsCreated)
        {
            Bind();
            Array.ForEach(layers, layer => layer.StartFade(StateMachine.UsualFade));
            hasChanged = true;
        }
    }

    public float GetFloat(string name) =>
        parameters.TryGetValue(name, out var value) ? value : throw Lacks("parameter", name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[Known(name)] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Holds for the next step alone, in all layers: a trigger that finds no way is forgotten.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(Known(name)) && Enabled && Owner.IsActive)
        {
            triggers.Add(name);
        }
    }

    public void ResetTrigger(string name) => triggers.Remove(Known(name));

    /// <summary>Starts a state, at some share of its length, in the first layer that has it.</summary>
    public void Play(string state, float fade = 0, float from = 0)
    {
        foreach (var layer in layers)
        {
            if (layer.Machine.Find(state) is { } found)
            {
                layer.Enter(found, fade, from);
                hasChanged = true;
                return;
            }
        }

        throw Lacks("state", state);
    }

    public string StateName(int layer = 0) => layers[layer].State.Name;

    public float LayerWeight(int layer) => layers[layer].Weight;

    /// <summary>The weight holds at once. Where it is switched between 0 and 1, the pose follows in a short fade.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (MathF.Abs(weight - layers[layer].Weight) >= 1)
        {
            layers[layer].StartFade(StateMachine.UsualFade);
        }

        hasChanged |= weight != layers[layer].Weight;
        layers[layer].Weight = weight;
    }

    /// <summary>Makes a call whenever a clip raises this event.</summary>
    public void On(string eventName, Action call) =>
        listeners[eventName] = layers
            .SelectMany(layer => layer.Machine.Clips)
            .SelectMany(clip => clip.Events)
            .Any(raised => raised.Name == eventName)
            ? listeners.GetValueOrDefault(eventName) + call
            : throw Lacks("event", eventName);

    internal static void StepAll()
    {
        var eye = Camera.MainOrAny?.Position;
        foreach (var animator in All)
        {
            try
            {
                animator.Step(eye);
            }
            catch (Exception fault) when (Engine.Current.Survives(fault, animator)) { }
        }
    }

    internal bool IsTriggered(string name) => triggers.Contains(name);

    internal void Raise(string eventName) => listeners.GetValueOrDefault(eventName)?.Invoke();

    protected override void OnCreate() => Bind();

    protected override void OnEnabled()
    {
        (hasChanged, ticksUnposed) = (true, SlowestRate);
        All.Add(this);
    }

    protected override void OnDisabled()
    {
        All.Remove(this);
        triggers.Clear();
        if (!Owner.IsActive)
        {
            StartOver();
        }
    }

    private void Bind() => Array.ForEach(layers, layer => layer.Bind(JointNamed));

    private void StartOver()
    {
        foreach (var name in parameters.Keys)
        {
            parameters[name] = 0;
        }

        foreach (var layer in layers)
        {
            layer.Weight = layer.Machine.Weight;
            layer.Enter(layer.Machine.States[0], fade: 0);
            layer.StartFade(0);
        }
    }

    private void Step(Vector3? eye)
    {
        foreach (var layer in layers)
        {
            hasChanged |= layer.TakeOpenWay() || !layer.IsStill;
        }

        triggers.Clear();
        var delta = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        foreach (var layer in layers)
        {
            layer.Advance(delta);
        }

        secondsUnposed = hasChanged ? secondsUnposed + delta : 0;
        if (IsRunning && (IsReaching || (hasChanged && ++ticksUnposed >= TicksBetweenPoses(eye))))
        {
            Pose();
            ReachForGoals();
        }
    }

    private int TicksBetweenPoses(Vector3? eye) =>
        eye is null || UsesRealTime
            ? 1
            : Math.Min(SlowestRate, 1 + (int)(Vector3.Distance(eye.Value, Position) / FullRateDistance));

    private void Pose()
    {
        foreach (var layer in layers)
        {
            layer.Pose();
        }

        hasChanged = false;
        foreach (var joint in joints.Values)
        {
            joint.Show(secondsUnposed);
            hasChanged |= joint.IsFading;
        }

        (ticksUnposed, secondsUnposed) = (0, 0);
    }

    private AnimatedJoint JointNamed(string name) =>
        joints.GetValueOrDefault(name)
        ?? (joints[name] = new(name == Clip.Self ? Owner : Owner.FindChild(name) ?? throw Lacks("object", name)));

    private string Known(string name) => parameters.ContainsKey(name) ? name : throw Lacks("parameter", name);

    private ArgumentException Lacks(string what, string name) => new($"{this} has no {what} \"{name}\".");
}
