namespace Quillmere.Game;

/// <summary>Those whom one wave spawner has created, for as long as they exist.</summary>
public sealed class Brood
{
    private readonly List<SceneObject> members = [];

    public IReadOnlyList<SceneObject> Members => members;

    /// <summary>A random place at the height of the centre, more often near it than far.</summary>
    public static Vector3 Around(SceneObject centre, float range) => centre.Position + Dice.InSphere(range).Flat;

    /// <summary>Takes someone away in a manner that no objective counts.</summary>
    public static void Dismiss(SceneObject member)
    {
        member.FindBelow<ObjectiveChecker>()?.Dismiss();
        member.Destroy();
    }

    public int Count()
    {
        members.RemoveAll(static member => member.IsDestroyed);
        return members.Count;
    }

    /// <summary>How many the next wave may bring.</summary>
    public int Room(int perWave, int cap) => Math.Min(perWave, cap - Count());

    public void Spawn(IReadOnlyList<Template> templates, Vector3 place) =>
        members.Add(Dice.Pick(templates).Create(place));

    public void DestroyFar(SceneObject? player, float maxDistance)
    {
        for (var i = Count() - 1; i >= 0 && player.Exists(); i--)
        {
            if (members[i].DistanceTo(player) > maxDistance)
            {
                Dismiss(members[i]);
                members.RemoveAt(i);
            }
        }
    }
}
