namespace Quillmere.Play.Tests;

// Talks, fights and follows the story by keys and mouse alone.
public sealed partial class PlayRun
{
    private const float ArmsLength = 1.5f;

    public ObjectiveManager Chain => ObjectiveManager.instance!;

    public IEnumerable<Enemy> Foes =>
        Stage.FindAll<Enemy>().Where(foe => foe.Health > 0).OrderBy(foe => DistanceTo(foe.Position));

    /// <summary>Continues a game that was saved at some objective, with the hero at some place.</summary>
    public static PlayRun AtObjective(int index, Vector3 place, int seed = 1)
    {
        var store = new SettingsStore();
        store.SetInt(StoredKeys.Objective, index);
        return InCityAt(place, store: store, seed: seed);
    }

    /// <summary>Goes after someone until the interact key would address them.</summary>
    public void WalkUpTo(SceneObject person)
    {
        bool IsMet() => Hero.InteractedItem == person && DistanceTo(person.Position) < ArmsLength;
        for (var tries = 0; !IsMet(); tries++)
        {
            Assert.True(tries < 30, $"The hero could not get hold of {person.Name}.");
            WalkTo(person.Position, near: 0.9f, orUntil: IsMet);
            Pass(IsMet() ? 0 : 0.3f);
        }
    }

    /// <summary>Goes for the nearest enemy with the drawn bat, or shoots at him with the drawn gun.</summary>
    public void FightUntil(Func<bool> isOver, float within = 90)
    {
        Until(isOver, "the fight is won", within, eachTick: Hero.DrawnGun is null ? Brawl : Shoot);
        Release(Key.W, Key.MouseLeft, Key.MouseRight);
        Tick();
    }

    /// <summary>Does what the current objective asks, if it can be done on foot, and waits for the next.</summary>
    public void DoObjectiveOnFoot()
    {
        var (objective, index) = (Chain.Objective_Current!, Chain.CurrentObjectiveIndex);
        var goal = Stage.Find(objective.RelatedObjectName)!;
        bool IsDone() => objective.isDone;
        switch (objective.ObjectiveType)
        {
            case ObjectiveType.Speak:
                WalkUpTo(goal);
                Until(IsDone, "the speaker has finished", eachTick: () => Tap(Key.E));
                break;
            case ObjectiveType.Count:
                Pass(0.1f);
                foreach (var thing in goal.FindAllBelow<ObjectiveChecker>())
                {
                    WalkTo(thing.Position.Flat, orUntil: () => !thing.Exists());
                }

                break;
            case ObjectiveType.Kill:
                WalkTo(goal.Position, near: 8);
                FightUntil(IsDone);
                break;
            default:
                WalkTo(goal.Position, orUntil: IsDone);
                break;
        }

        Until(() => Chain.CurrentObjectiveIndex != index, $"\"{objective.Title}\" is done", within: 30);
    }

    private void Brawl()
    {
        var foe = Foes.FirstOrDefault();
        var isInReach = Hero.InteractedItem.OrNull()?.Find<Enemy>() is { Health: > 0 };
        Engine.Feed.SetKey(Key.MouseLeft, isInReach);
        if (foe is not null && !isInReach)
        {
            var giveUp = Time.Now + 1;
            WalkTo(foe.Position, near: 1, orUntil: () => DistanceTo(foe.Position) < ArmsLength || Time.Now > giveUp);
        }
    }

    private void Shoot()
    {
        var chest = Foes.FirstOrDefault()?.Position + Vector3.Up * 1.2f;
        var off = chest is { } point ? ViewAngleTo(point) : Vector2.Zero;
        var isHidden =
            chest is not null && Physics.Linecast(Hero.Position + Vector3.Up * 1.2f, chest.Value, out _, Layers.Ground);
        Press(Key.MouseRight);
        TurnView(off);
        Engine.Feed.SetKey(Key.W, isHidden);
        Engine.Feed.SetKey(Key.MouseLeft, chest is not null && !isHidden && off.Length() < 1.5f);
    }
}
