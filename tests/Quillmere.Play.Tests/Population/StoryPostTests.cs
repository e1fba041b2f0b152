/*
 * Checks in the running city that story people hold their posts and that the hero's E reaches the
 * right one. Both tests use SendThrough to warp nearby passers-by to the far side of a post, so
 * that their own errands take them across it. The first then measures, tick by tick, how far the
 * person drifts while the hero pushes, talks and leaves. The second walks the hero up through the
 * crowd again and again and reads whose name the speech panel shows.
 */
namespace Quillmere.Play.Tests;

/// <summary>Those whom the story sends the hero to keep their posts, among passers-by and a hero who jostles them.</summary>
public class StoryPostTests
{
    private const int BakersTalk = 0;
    private const int MayorsTalk = 13;
    private const string TalkPrompt = "PRESS BUTTON TO TALK";

    /// <summary>
    /// Pairs each talk's objective index with its speaker, so that the run starts at the step where
    /// the hero is sent to that person.
    /// </summary>
    public static TheoryData<int, string> StoryPeople =>
        new() { { BakersTalk, StoryCast.Baker.Name }, { MayorsTalk, StoryCast.Mayor.Name } };

    /// <summary>
    /// Leaves out those who stay put, so that SendThrough does not warp the person under test, and
    /// the dead, who would not walk on.
    /// </summary>
    private static IEnumerable<CivilianController> PassersBy =>
        Stage.FindAll<CivilianController>().Where(person => !person.StaysPut && person.Health > 0);

    [Theory]
    [MemberData(nameof(StoryPeople))]
    public void A_story_person_keeps_his_post_through_two_minutes_of_passers_by_and_a_hero_who_jostles_him(
        int objective,
        string name
    )
    {
        var post = PostOf(name);
        using var run = PlayRun.AtObjective(objective, post + new Vector3(8, 0.2f, 0));
        var person = Stage.Find(name)!.Get<CivilianController>();
        var (farthest, when) = (0f, "");
        // Takes 60 ticks as a second. It follows both the person and his visible figure, since
        // either could slide away from the other, and ignores height. Only the worst drift is
        // kept, with what was going on at the time, for the failure message.
        void Watch(float seconds, string doing)
        {
            for (var tick = 0; tick < seconds * 60; tick++)
            {
                run.Tick();
                var drift = MathF.Max(
                    (person.Position - post).Flat.Length(),
                    (person.Appearance!.Position - post).Flat.Length()
                );
                (farthest, when) = drift > farthest ? (drift, $"{doing}, after {Time.Now:F1} s") : (farthest, when);
            }
        }

        SendThrough(post, 3);
        Watch(10, "as passers-by came through");
        // Passers-by may find a way round him, so one is set down 0.3 m from the post to force a
        // squeeze.
        PassersBy.MinBy(each => Vector3.Distance(each.Position, post))!.agent.Warp(post + new Vector3(0.3f, 0, 0));
        Watch(3, "as a passer-by squeezed past");

        run.WalkUpTo(person.Owner);
        // Only the sideways turn is kept, so that W drives the hero straight at him.
        run.TurnView(PlayRun.ViewAngleTo(person.Position) with { Y = 0 });
        run.Press(Key.W);
        Watch(3, "as the hero leant into him");
        run.Release(Key.W);

        run.Tap(Key.E);
        Watch(1, "as he talked");
        // Leaves with the talk still open; the next visit ends it with Enter instead, so both ways
        // out of a talk are covered.
        run.WalkStraightTo(post + new Vector3(6, 0, 0), near: 1);
        Watch(2, "as the hero walked off mid-talk");

        run.WalkUpTo(person.Owner);
        run.Tap(Key.E);
        Watch(1, "as he talked again");
        run.Tap(Key.Enter);
        Watch(1, "as the talk was skipped");
        run.WalkStraightTo(post + new Vector3(-6, 0, 2), near: 1);
        run.WalkStraightTo(post + new Vector3(-2, 0, 0), near: 0.5f);

        // Nine waves of 10 seconds follow the 21 seconds watched so far, with the hero now
        // standing about 2 m from the post.
        for (var wave = 0; wave < 9; wave++)
        {
            SendThrough(post, 3);
            Watch(10, "as passers-by came through, the hero close by");
        }

        // At no watched moment may he be 0.3 m off, and at the end he must stand within 0.25 m.
        Assert.True(farthest < 0.3f, $"{name} was {farthest:F2} m from his post {when}.");
        Assert.InRange((person.Position - post).Flat.Length(), 0, 0.25f);
    }

    /// <summary>Whoever the hero comes up to through the passers-by, and addresses, is the baker.</summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(-6, 0)]
    [InlineData(1, 4)]
    public void A_hero_who_walks_up_to_the_baker_through_the_crowd_and_presses_E_talks_to_the_baker(
        float east,
        float north
    )
    {
        var post = PostOf(StoryCast.Baker.Name);
        using var run = PlayRun.AtObjective(BakersTalk, post + new Vector3(east, 0.2f, north));
        for (var wave = 0; wave < 3; wave++)
        {
            SendThrough(post, 4);
            run.Pass(1.5f);
            // A player presses E once the prompt shows beside him.
            run.WalkStraightTo(post, near: 1.85f, orUntil: () => run.DistanceTo(post) < 2.2f && run.Sees(TalkPrompt));
            // Noted before E is pressed, so that a failure can name whoever the key was about to
            // address.
            var addressed = run.Hero.InteractedItem;
            var where = addressed is null
                ? "nobody"
                : $"{addressed.Name}, {run.DistanceTo(addressed.Position):F2} m off";
            run.Tap(Key.E);
            run.Pass(0.5f);
            Assert.True(
                SpeechManager.instance!.Text_Speaker.Text == StoryCast.Baker.Name,
                $"At {run.DistanceTo(post):F2} m from the baker, E went to {where}."
            );
            // The talk is closed and the hero goes back to where he began, so that each wave meets
            // a fresh approach.
            run.Tap(Key.Enter);
            run.WalkStraightTo(post + new Vector3(east, 0, north), near: 1);
        }
    }

    /// <summary>
    /// Single throws if no post, or more than one, goes by the name.
    /// </summary>
    private static Vector3 PostOf(string name) => StoryCast.Posts.Single(each => each.Key.Name == name).Value.Position;

    /// <summary>Puts the nearest passers-by just beyond someone's post, so that their way on runs straight through it.</summary>
    private static void SendThrough(Vector3 post, int count)
    {
        // The sort takes in all distances before the first warp, so moving one stranger does not
        // change who comes next.
        foreach (var stranger in PassersBy.OrderBy(each => Vector3.Distance(each.Position, post)).Take(count))
        {
            // With a goal due east of the post, the start is 2.5 m west of it. A stranger with no
            // goal, or with no walkable ground within 1 m of that start, is passed over and not
            // replaced, so fewer than count may be sent.
            if (
                stranger.target is { } goal
                && Navigation.TryFindNearest(post + (post - goal.Position).Flat.Normalized * 2.5f, 1, out var start)
            )
            {
                stranger.agent.Warp(start);
            }
        }
    }
}
