/*
 * Defines the people the story talks to, and sets them out in the city. Posts gives each persona a
 * spot; Place walks through it and creates a person there who reports when spoken to. Story.Build
 * calls Place once, as a second call would create everybody again, and also reads the showman's
 * post to lay his tip jar.
 */
using static Quillmere.Content.Persona;

namespace Quillmere.Content;

/// <summary>Those whom the story needs. Their own lines are what they say when it does not.</summary>
public static class StoryCast
{
    /// <summary>
    /// The personas must stay above Posts: static fields are set in the order of the text, and
    /// Posts uses them as its keys.
    /// </summary>
    public static readonly Persona Baker = Man(
        "Bram the Baker",
        Townsfolk.Baker,
        "Up at four every day, and the bread still rises before I do.",
        "I only stand outside the cheese shop for the smell.",
        "Try the seaweed bun. Somebody has to."
    );

    public static readonly Persona Mayor = Woman(
        "Mayor Okoro",
        Townsfolk.Mayor,
        "I cut three ribbons before lunch. One of them was on purpose.",
        "My door is always open. The hinge has gone."
    );

    public static readonly Persona HarbourMaster = Man(
        "Captain Brine",
        Townsfolk.HarbourMaster,
        "Port is left. I have it written on my boot.",
        "No running on the jetty. It's shorter than you think."
    );

    public static readonly Persona Pilot = Woman(
        "Skye the Pilot",
        Townsfolk.Pilot,
        "Taking off is optional. Landing is not.",
        "I have exactly as many landings as take-offs. Roughly."
    );

    public static readonly Persona Mechanic = Man(
        "Sprocket",
        Townsfolk.Mechanic,
        "If it rattles, turn the music up.",
        "There are always a few screws left over. That's the profit."
    );

    /// <summary>
    /// His post takes the target shelf's own height off again, so that he stands at height 0 and
    /// not on the shelf.
    /// </summary>
    public static readonly Persona Showman = Man(
        "The Great Alonzo",
        Townsfolk.Showman,
        "Roll up! The ducks are tin, and bear no grudges.",
        "Those four have been on my rides since spring. I haven't the heart to stop them."
    );

    /// <summary>Where each of them stands.</summary>
    public static readonly IReadOnlyDictionary<Persona, Spot> Posts = new Dictionary<Persona, Spot>
    {
        [Baker] = new(-107, StreetPlan.KerbHeight, -8.6f, 320),
        [Mayor] = Places.Downtown.Centre.Offset(0, 0, 0, 270),
        [HarbourMaster] = Places.Harbour.Centre.Offset(0, 0, 0, 230),
        [Pilot] = Places.Airfield.FreeSpots[1].Offset(6, 0, -4, 180),
        [Mechanic] = Places.Yard.FreeSpots[1].Offset(0, 0, 4),
        [Showman] = Places.TargetShelf.Offset(5.5f, -Places.TargetShelf.Position.Y, 4, 30),
    };

    internal static void Place()
    {
        foreach (var (who, post) in Posts)
        {
            var person = Civilians.Of(who, staysPut: true).Create(post.Position, post.Rotation);
            // Errand.Hear waits for this same name and type, so each persona needs a name of its
            // own.
            person.Add(new ObjectiveChecker { Name = who.Name, objectiveType = ObjectiveType.Speak });
            person.Add(new RadarItem { TargetType = Blips.Friend });
        }
    }
}
