namespace Quillmere.Content;

// The Magpies, a gang that takes anything that shines, and the long afternoon of the hero who sees them off.
internal static partial class Story
{
    private static ObjectiveItem[] Chain(string captainsDoor, string raceStart) =>
        [
            // 0
            new Errand(
                "Trouble at the bakery",
                "Find the baker on Market Street, and talk until he has told you everything",
                50
            ).Hear(
                StoryCast.Baker,
                "There you are! Have you a moment? Actually, I need three…",
                "The Magpies have robbed my till! Black jackets, red masks, no manners…",
                "They ran for the park, and the bag had a hole in it. Follow the money!"
            ),
            // 1: the bag leaked from the baker's corner all the way down the pavement towards the park. The first coin
            // lies in his sight and each of the others a few steps on, in the open between the lamps and trees along
            // the kerb and the tables and planters by the shops, so that one who heads for the marker walks straight
            // from coin to coin. Each is his who passes anywhere across the pavement beside it.
            new Errand("The dropped takings", "Pick up the baker's takings on the way to the park", 75).Gather(
                Pickups.Cash(10, reach: TakingsReach),
                Icons.Coins,
                [.. TakingsDropped.Select(along => new Spot(TakingsWalk, StreetPlan.KerbHeight, along))]
            ),
            // 2: the first aid in the park is shown. The thieves gather across the square from a hero who comes from
            // Market Street, so that he sees each coming.
            new Errand("Magpies in the park", "Beat the thieves in Heron Park. Draw your bat first!", 150)
            {
                GangGathers = new(Square.Position + Vector3.Back * 12, 0),
            }
                .Beat(3, Square, together: 1, fight => Enemies.Brawler(fight, toughness: Enemies.Green))
                .Then(Gifts, nameof(SamplePotions.ShowPotions)),
            // 3: taking a marked car
            new Errand(Van, "Bram left his van by the park. Take it, and mind the paint", 50).Report(
                ObjectiveType.Count,
                Van,
                Icons.Car
            ),
            // 4
            new Errand("To the harbour", "One of them dropped a tide table. Drive to the Old Harbour", 75).Reach(
                Places.Harbour.FreeSpots[2],
                radius: 4
            ),
            // 5
            new Errand("The stake-out", "Keep watch from the jetty", 75).Stay(
                Places.Jetty.Offset(-8, 0, 0),
                5,
                radius: 2
            ),
            // 6: a saved game at 7 resumes here, so the fight comes again. The gunmen wait among the market stalls,
            // ahead of a hero who comes up from the jetty; in this first gunfight they are rookies.
            new Errand("Spotted", "You have been seen! Beat the gunmen on the quay", 200)
            {
                GangGathers = new(76, 0, -167),
            }.Beat(2, Places.Harbour.FreeSpots[1], together: 1, fight => Enemies.Gunman(fight, Enemies.Rookie)),
            // 7
            new Errand(
                "The harbour master",
                "Ask Captain Brine what the Magpies want at the harbour, and talk until he has told you everything",
                75
            ).Hear(
                StoryCast.HarbourMaster,
                "Magpies? Aye. They've moved into my house while I was at sea. Cheek of a gull, that lot.",
                "I'd let myself in and tidy them out, but I dropped my key on the beach. Paddling.",
                "Find it, and take my pick-up from the beach road. Second gear sticks. Sing to it."
            ),
            // 8
            new Errand("The captain's key", "Find Captain Brine's key on the beach", 75).Gather(
                Pickups.Key(CityFinds.CaptainsKey, CityFinds.CaptainsKeyId),
                Icons.Key,
                Places.Beach
            ),
            // 9: taking a marked car; the captain's spare rounds lie beside it
            new Errand(PickupTruck, "Take the captain's pick-up from the beach road", 50).Report(
                ObjectiveType.Count,
                PickupTruck,
                Icons.Car
            ),
            // 10
            new Errand("Larkspur Gardens", "Drive up to the Captain's House in Larkspur Gardens", 75).Reach(
                Places.LockedHouse.Doorstep.Offset(0, 0, -8),
                radius: 5
            ),
            // 11: coins dropped on the doorstep
            new Errand("The locked door", "Open the captain's front door with his key", 100).Report(
                ObjectiveType.Count,
                captainsDoor,
                Icons.Lock
            ),
            // 12: the gang's uzi rounds lie among the loot
            new Errand("The Magpies' nest", "Gather what the Magpies hoarded in the captain's house", 150).Gather(
                Pickups.Cash(20),
                Icons.Bag,
                [.. Hoard]
            ),
            // 13
            new Errand(
                "A word with the mayor",
                "Take the mayor her chain of office, downtown, and talk until she has told you everything",
                250
            ).Hear(
                StoryCast.Mayor,
                "My chain of office! They took it from the bath. Don't ask why I wear it in the bath.",
                "The Magpies answer to one Jack Daw. He runs them from the funfair, out by the east shore.",
                "Quillmere is in your debt. Here is a small part of it. The rest is in committee."
            ),
            // 14: first aid at the funfair. The gang gather up the avenue from its gate, ahead of a hero who comes in
            // from downtown, so that he sees each coming.
            new Errand("Trouble at the funfair", "Clear the Magpies out of the funfair", 300)
            {
                GangGathers = Places.Funfair.Centre.Offset(0, 0, 10),
            }.Beat(
                3,
                Places.Funfair.Centre,
                together: 1,
                fight => Enemies.Brawler(fight, toughness: Enemies.Green),
                fight => Enemies.Gunman(fight, Enemies.Rookie)
            ),
            // 15: the showman's tip jar stands beside him
            new Errand(
                "The showman",
                "Ask the Great Alonzo, at the shooting gallery, where Jack Daw went. Talk until he has told you everything",
                75
            ).Hear(
                StoryCast.Showman,
                "The boss? Legged it when the shouting started. Took three goldfish and my good top hat.",
                "He keeps a yacht anchored off the bathing beach. Painted it himself. You can't miss it, sadly.",
                "The harbour boat's at the jetty. Take her along the shore, and wade in after him."
            ),
            // 16: Jack Daw's yacht lies off the beach
            new Errand(
                "Along the shore",
                "Take the boat from the jetty to the beach, and wade ashore",
                200
            ).ReachAboard<BoatController>(Shallows, radius: 10),
            // 17
            new Errand(
                "Gone by air",
                "Jack Daw got away again. Find Skye the pilot at the airfield, and talk until she has told you everything",
                75
            ).Hear(
                StoryCast.Pilot,
                "A man in a red mask, dripping wet? He asked for a flight, then ran off when he saw the fare.",
                "Someone saw him on the roof of the hotel downtown. Nobody can get up there but a pilot.",
                "Take the helicopter from the pad, and land it on that roof. Gently. It's a hotel."
            ),
            // 18
            new Errand(
                "The hotel roof",
                "Fly the helicopter downtown, and land on the hotel's roof",
                250
            ).ReachAboard<HelicopterController>(Places.FlatRoof, radius: 8, countsAboard: true),
            // 19: done when the race starts, so the story goes on after it, won or lost
            new Errand(
                "Jack Daw's dare",
                "Jack Daw left a note: race him on the track! Start from the warehouse yard",
                150
            ).Report(ObjectiveType.Count, raceStart, Icons.Flag),
            // 20
            new Errand(
                "After the race",
                "Back in the yard, ask Sprocket the mechanic what became of Jack Daw, and talk until he has told you everything",
                75
            ).Hear(
                StoryCast.Mechanic,
                "Jack Daw? He went round the track the wrong way, met everybody coming back, and gave up.",
                "Win or lose, you drove better than him. He handed himself in to me, and I handed him a broom.",
                "He's sweeping my yard now, in Alonzo's good top hat. Go and tell Bram the baker the Magpies are done."
            ),
            // 21
            new Errand(
                "Home for tea",
                "Go back to Market Street, tell Bram the baker that the Magpies are done, and talk until he has said it all",
                300
            ).Hear(
                StoryCast.Baker,
                "You found them all? And you raced Jack Daw! My cousin watched. She cheered for whoever was in front.",
                "Sprocket has him sweeping the yard. Next week it's my ovens, then the town hall. It's a big broom.",
                "Sit down, have a seaweed bun. Somebody always steals from somebody, and tomorrow it starts again."
            ),
        ];
}
