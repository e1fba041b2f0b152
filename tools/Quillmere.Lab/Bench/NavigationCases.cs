/*
 * Lays out a grid town and fills it with agents that keep asking for routes, to measure navigation
 * by itself. LayTown adds the colliders, bakes the walking surface and sets the lanes; Crowd then
 * takes its starting places and goals from those lanes, so the town must come first. Fixed random
 * seeds give the same town and the same places in every run.
 */
namespace Quillmere.Lab;

/// <summary>Agents alone, unseen, in a town of 800 m and 4,000 colliders. The load is the baking of its surface.</summary>
public sealed class NavigationCases : IBenchCases
{
    private const int Blocks = 10;
    private const float Pitch = 80;

    public IEnumerable<View> Cases =>
        [Crowd("walkers-40", 40, 0), Crowd("walkers-400", 400, 0), Crowd("drivers-30", 0, 30)];

    private static View Crowd(string name, int walkers, int drivers) =>
        View.Of(
            name,
            () =>
            {
                LayTown();
                var places = Navigation.Lanes!.Places(every: 20).ToArray();
                new Random(1).Shuffle(places);
                // Made after the shuffle, so goals[i] lies 7 m to the right of places[i]. Walkers
                // start there, beside the lane, and drivers start on it.
                var goals = Array.ConvertAll(places, place => place.Position + place.Rotation * Vector3.Right * 7);
                for (var i = 0; i < walkers + drivers; i++)
                {
                    var traveller = new SceneObject("Traveller")
                    {
                        Position = i < walkers ? goals[i] : places[i].Position,
                        Rotation = places[i].Rotation,
                    };
                    var agent = traveller.Add(i < walkers ? new NavAgent { Speed = 1.2f } : NavAgent.ForCar(speed: 10));
                    // Goals are dealt from the end of the list: agent 0 gets the last, agent 1 the
                    // one before. There must be at least as many places as agents.
                    var goal = goals[^(i + 1)];
                    // The delays spread the requests over the ticks: within each half second, 50
                    // agents ask at 50 different moments, and agent 50 falls in with agent 0.
                    agent.Every(0.5f, () => agent.SetDestination(goal), firstDelay: i * 0.01f);
                }
            }
        );

    private static void LayTown()
    {
        var town = new SceneObject("Town");
        var random = new Random(1);
        var corners = Enumerable
            .Range(0, Blocks * Blocks)
            .Select(i => new Vector3(i % Blocks, 0, i / Blocks) * Pitch)
            .ToList();
        // Each corner sends one road right and one forward, 200 in all; the outermost reach 800 m,
        // where no road runs along the edge.
        var roads = corners
            .SelectMany(corner =>
                new[] { (corner, corner + Vector3.Right * Pitch), (corner, corner + Vector3.Forward * Pitch) }
            )
            .ToList();
        Box(new(400, -1, 400), new(830, 2, 830));
        foreach (var middle in corners.Select(corner => corner + new Vector3(Pitch / 2, 0, Pitch / 2)))
        {
            // A slab of 66 m in a pitch of 80 leaves 14 m for the road, and its top is 0.15 m
            // above the floor.
            Box(middle, new(66, 0.3f, 66));
            for (var i = 0; i < 40; i++)
            {
                // Successive boxes go to successive sides, so each side gets 3 of the 12 buildings
                // and 7 of the 28 thin posts, which stand further out.
                var side = Quaternion.FromYaw(i * 90);
                var isBuilding = i < 12;
                var place = new Vector3(random.Next(-22, 23), 0, isBuilding ? 21 : 32);
                Box(middle + side * place, isBuilding ? new(14, 30, 14) : new(0.4f, 6, 0.4f));
            }
        }

        var carriageways = roads.Select(road => NavArea.Strip(road.Item1, road.Item2, 14, cost: 4));
        var crossings =
            from corner in corners
            from turn in Enumerable.Range(0, 4)
            let side = Quaternion.FromYaw(turn * 90)
            select NavArea.Strip(
                corner + side * new Vector3(-7, 0, 9),
                corner + side * new Vector3(7, 0, 9),
                3,
                cost: 1
            );
        Navigation.Surface = WalkSurface.Bake(new() { Areas = [.. carriageways, .. crossings] });
        Navigation.Lanes = LaneNetwork.OfRoads(roads);

        void Box(Vector3 centre, Vector3 size) => town.Add(new BoxCollider { Centre = centre, Size = size });
    }
}
