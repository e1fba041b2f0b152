/*
 * Holds the people of the streets as plain data, in two lists that are built once and shared. The
 * Man and Woman calls come from Persona and the looks from Townsfolk, both through the static
 * usings. Civilians.Of reads each part of a persona: the name goes to the template and the
 * controller, the look gives the figure its physique and material, and the lines become the
 * controller's conversations. Which of the two calls is used matters beyond the wording, as Woman
 * sets HasHighVoice, by which Civilians.Of picks the sounds of pain and death.
 */
using static Quillmere.Content.Persona;
using static Quillmere.Content.Townsfolk;

namespace Quillmere.Content;

/// <summary>Who is met in the streets.</summary>
public static class Personas
{
    /// <summary>
    /// Civilians.PassersBy makes one template from each entry and keeps this order, so someone
    /// added here becomes a passer-by with no change there. There are sixteen, two in a row for
    /// each of eight looks, with three lines apiece. Posy, for one, takes her figure from Florist
    /// and, being made by Woman, cries out with Sounds.WomanPain. The lines are a params array, so
    /// a person may have more or fewer, and one with none still compiles but has empty
    /// conversations. Some lines describe the game itself: Kofi's on brawlers and Dash's on gunmen
    /// hold only while those enemies fight that way.
    /// </summary>
    public static readonly IReadOnlyList<Persona> PassersBy =
    [
        Man(
            "Mr Tibbs",
            Clerk,
            "I've been on my way to the office since Tuesday. It's such a nice walk.",
            "I audit the ducks in Heron Park. The figures never stand still.",
            "Keep your receipts. I kept mine, and now I need a bigger house."
        ),
        Man(
            "Anselm",
            Clerk,
            "There's a landing pad on the hotel roof. I put it down as a bicycle shed.",
            "This meeting could have been a postcard.",
            "I work on the ninth floor. The building has eight, so it's very quiet."
        ),
        Man(
            "Gus",
            Tourist,
            "I came for the weekend. That was four years ago.",
            "The guidebook gives the big wheel five stars. My stomach gives it two.",
            "Which way is the sea? What do you mean, every way?"
        ),
        Man(
            "Big Norman",
            Tourist,
            "I saw something glint on the beach. I'd have picked it up, but I'm on holiday.",
            "A gull took my chips, and came back for the vinegar.",
            "I'm not lost. I'm seeing the same street thoroughly."
        ),
        Woman(
            "Posy",
            Florist,
            "Roses say sorry. Lilies say very sorry. For worse than that I do a shrub.",
            "Somebody in the warehouse yard orders black tulips. For his mum.",
            "I talk to my plants. The fern has asked me to stop."
        ),
        Woman(
            "Marigold",
            Florist,
            "They keep a first-aid kit at Rose Cottage. It's the thorns.",
            "I'm allergic to flowers. It's been a moving career.",
            "Rain later. My hair is never wrong."
        ),
        Woman(
            "Imani",
            Student,
            "My thesis is on putting things off. It's going perfectly.",
            "People drop coins all over these pavements. That's my whole grant.",
            "There's nothing in this rucksack. I just like to look prepared."
        ),
        Woman(
            "Bea",
            Student,
            "The shooting gallery at the funfair lets you bring your own gun. Nobody has thought that through.",
            "I'm studying marine biology. From a distance.",
            "The library fined me so much that they named a wing after me."
        ),
        Woman(
            "Granny Oake",
            Grandmother,
            "When I was a girl this was all fields. Wet ones. It was the sea.",
            "Go to bed when the sun does, dear. It's morning before you know it.",
            "I knitted that gang their masks. I thought they had colds."
        ),
        Woman(
            "Mrs Pell",
            Grandmother,
            "The Captain locked his house and went paddling. He's been looking for the key ever since.",
            "I'm eighty-one, and I've never once been caught.",
            "You look thin. Have you tried a second lunch?"
        ),
        Man(
            "Old Haddock",
            Fisherman,
            "It was this big. No, stand further back.",
            "Red sky at night, the funfair's alight.",
            "Thirty years at sea, and I still can't stand fish."
        ),
        Man(
            "Barnaby",
            Fisherman,
            "Black and red means trouble. Keep out of the warehouse yard unless you want some.",
            "I caught a boot on Monday and its fellow on Friday. Good week.",
            "The tide's out. It didn't say when it would be back."
        ),
        Man(
            "Kofi",
            Jogger,
            "This is my cool-down. I've been cooling down since March.",
            "Those brawlers always show off before they swing. That's your moment.",
            "Once round the island is three kilometres. Less if you skip the wet part."
        ),
        Man(
            "Dash",
            Jogger,
            "Can't stop. Well, evidently I can.",
            "A gunman can't hit what keeps moving sideways. I learnt that from a crab.",
            "I bought the tracksuit. The rest should follow."
        ),
        Woman(
            "Hazel",
            Gardener,
            "My marrow won first prize, and now it won't speak to the others.",
            "A weed is only a flower with ambition.",
            "Somebody has been driving through the park. The begonias got the number."
        ),
        Woman(
            "Wren",
            Gardener,
            "I've made peace with the slugs. They got the lettuce, I got the shed.",
            "There isn't one heron in Heron Park. We're hoping the name attracts them.",
            "Mind the lawn. It's had a hard week."
        ),
    ];

    /// <summary>Those who are always somewhere about town, a few at a time.</summary>
    public static readonly IReadOnlyList<Persona> Regulars =
    [
        Man("Walking Walter", Tourist, "You again! Or is it me again?", "I've worn out nine pairs of shoes and a dog."),
        Woman("Aunt Mabel", Grandmother, "I'm not anybody's aunt. It just stuck.", "I'm not following you, dear."),
        Man("Inspector Crake", Clerk, "I'm in plain clothes. Act naturally.", "Seen anything odd? Apart from that."),
        Woman("Tilly", Student, "I'm counting the lamp posts. Oh, bother. One.", "Everyone here says the same things."),
    ];
}
