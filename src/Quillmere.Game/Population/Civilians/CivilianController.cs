/*
 * Walks a civilian between random target points: a routine waits and picks a goal, and OnFrame
 * then polls for his arrival, which starts the next routine. Enabling him clears the state of any
 * earlier use and warps him near a spawn point before the first stroll. A wound turns the walk
 * into a faster escape, and talk halts it for a limited time. These paths meet in hasPath,
 * isEscaping and LastTimeSpeking, and the goal is set together with hasPath because the path check
 * reads it without a null test.
 */
namespace Marrowfen;

/// <summary>A townsperson, who strolls, stops to talk, and runs when hurt.</summary>
public sealed class CivilianController : Mortal, ISpeakable
{
    private const float TalkTime = 8;
    private const float TurnRate = 2;
    private const float PathCheckPeriod = 0.5f;
    private const float PlacingRadius = 5;

    private static readonly string[] Talks = [AnimatorNames.Talk0, AnimatorNames.Talk1];

    public required string Name;
    public required IReadOnlyList<string> Conversations;
    public required SoundSource audioSource;
    public required IReadOnlyList<SoundClip> audioclipPain;
    public required IReadOnlyList<SoundClip> audioclipDie;

    /// <summary>What the traffic sees of him.</summary>
    public SceneObject? Outline;

    /// <summary>What is seen of him, which is hidden until he has been placed.</summary>
    public SceneObject? Appearance;

    /// <summary>The story needs him: he stays where he is put, and survives any blow.</summary>
    public bool StaysPut;

    private float lastCheckTime;
    /// <summary>
    /// Starts a whole TalkTime in the past, so at time 0 the test 0 &lt; -8 + 8 fails and he is not
    /// talking.
    /// </summary>
    private float LastTimeSpeking = -TalkTime;

    public SceneObject? target { get; private set; }
    public bool hasPath { get; private set; }
    public bool isEscaping { get; private set; }

    public bool IsTalking => Time.Now < LastTimeSpeking + TalkTime;

    private Animator animator => field ??= Owner.Get<Animator>();

    /// <summary>
    /// Null for one who stays put, so the same pattern test that guards against a missing manager
    /// also keeps him from being warped, strolling or fleeing.
    /// </summary>
    private CityPointsManager? Points => StaysPut ? null : CityPointsManager.Instance;

    public override void GetDamage(int DamagePower, Vector3 point)
    {
        // Blows on the dead end here, or each would repeat the death cry and the fall.
        if (Health < 1)
        {
            return;
        }

        // With health 30, a blow of 50 reaches one who stays put as 29; with health 1 it becomes
        // 0.
        Wound(StaysPut ? Math.Min(DamagePower, Health - 1) : DamagePower, point);
        if (!audioSource.IsPlaying)
        {
            audioSource.Play(Dice.Pick(audioclipPain));
        }

        if (Health > 0)
        {
            EscapeSomewhere();
            return;
        }

        audioSource.Play(Dice.Pick(audioclipDie));
        Outline?.SetActive(false);
        Fall(animator, Owner.Get<CapsuleCollider>());
    }

    /// <summary>
    /// Only the agent is halted and hasPath is kept, so once TalkTime has run out the path check in
    /// OnFrame sends a walker on to his old goal.
    /// </summary>
    public void SpeakwithHero()
    {
        LastTimeSpeking = Time.Now;
        agent.IsStopped = true;
        animator.SetTrigger(Dice.Pick(Talks));
        SpeechManager.instance?.Show_Speach(Dice.Pick(Conversations), Name);
        Owner.Find<ObjectiveChecker>()?.Speak();
    }

    public void SkipDialogue()
    {
        SpeechManager.instance?.Hide_Speech();
        LastTimeSpeking = -TalkTime;
        agent.IsStopped = false;
        animator.SetTrigger(AnimatorNames.ResumeWalk);
        // An escape keeps its goal and speed. A stroller is given a new goal after the usual
        // pause.
        if (isEscaping)
        {
            GoOn();
        }
        else
        {
            Run(SetTargetAndWalk());
        }

        Log.Info("Dialogue skipped for: " + Name);
    }

    public void EscapeSomewhere()
    {
        // Further wounds during an escape change nothing: he keeps the goal and speed drawn at the
        // first.
        if (Owner.IsActive && !isEscaping && agent.IsOnSurface && Points is { } points)
        {
            animator.SetTrigger(AnimatorNames.EscapeNow);
            SetOut(points.GetRandomTargetPoint(), Dice.Range(4f, 6f));
            isEscaping = true;
        }
    }

    protected override void OnEnabled()
    {
        Owner.Get<CapsuleCollider>().Enabled = Owner.Get<SphereCollider>().Enabled = true;
        (hasPath, isEscaping, LastTimeSpeking) = (false, false, -TalkTime);
        Run(InitializeAgent());
    }

    protected override void OnFrame()
    {
        // One who stays put has no walk, and stands as an obstacle with his agent switched off.
        if (!agent.IsOnSurface && !StaysPut)
        {
            return;
        }

        animator.SetFloat(AnimatorNames.Speed, agent.Velocity.Length());
        // An escape outranks talk, so one who flees is not halted to face the hero.
        if (IsTalking && !isEscaping && HeroController.instance is { } hero)
        {
            agent.IsStopped = true;
            Rotation = Maths.Slerp(Rotation, Quaternion.Facing(hero.Position - Position), TurnRate * Time.Delta);
        }

        if (hasPath && !IsTalking && Time.Now > lastCheckTime + PathCheckPeriod)
        {
            CheckPath();
        }
    }

    protected override void OnDisabled()
    {
        // A routine still waiting would otherwise set a goal later; OnEnabled starts a new one.
        StopRoutines();
        agent.ClearPath();
        agent.IsStopped = true;
    }

    private IEnumerable<Wait> InitializeAgent()
    {
        Appearance?.SetActive(false);
        yield return Wait.Frame;
        // Shown before the early exit, so that one who stays put, and is never warped, becomes
        // visible too.
        Appearance?.SetActive(true);
        if (Points is not { } points || Health < 1)
        {
            yield break;
        }

        // With no walkable place within PlacingRadius of the spawn point, he is warped to where he
        // already is.
        agent.Warp(
            Navigation.TryFindNearest(points.GetRandomSpawnPoint(), PlacingRadius, out var place) ? place : Position
        );
        yield return Wait.Frame;
        Run(SetTargetAndWalk());
    }

    private IEnumerable<Wait> SetTargetAndWalk()
    {
        yield return Wait.Seconds(Dice.Range(1f, 4f));
        // Tested after the wait, since he may have left the surface in the meantime.
        if (agent.IsOnSurface && Points is { } points)
        {
            SetOut(points.GetRandomTargetPoint(), Dice.Range(1.1f, 1.2f));
        }
    }

    private void CheckPath()
    {
        lastCheckTime = Time.Now;
        // Being near the goal counts only while the agent has a path. Otherwise the destination is
        // sent again, which also restarts an agent halted by talk.
        if (agent.HasPath && Owner.DistanceTo(target!) < agent.StoppingDistance)
        {
            hasPath = isEscaping = false;
            Run(SetTargetAndWalk());
        }
        else
        {
            GoOn();
        }
    }

    private void SetOut(SceneObject goal, float speed)
    {
        (target, agent.Speed, hasPath) = (goal, speed, true);
        GoOn();
    }

    /// <summary>
    /// Leaves the speed alone, so an interrupted escape resumes at its own pace. A target must have
    /// been set before.
    /// </summary>
    private void GoOn()
    {
        agent.IsStopped = false;
        agent.SetDestination(target!.Position);
    }
}
