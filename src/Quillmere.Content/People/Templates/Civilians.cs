/*
 * Turns a Persona into a template that builds the person on an object. Of adds the figure first,
 * then the body that Characters shares with enemies, an outline child and the controller, and last
 * the changes for someone who stays at his post. PassersBy is filled by running Of over
 * Personas.PassersBy, in that order, with nobody staying put.
 */
namespace Quillmere.Content;

public static class Civilians
{
    /// <summary>
    /// Takes the place of the 1.6 that Embody gives anyone who isn't tagged as an enemy.
    /// </summary>
    private const float StoryReach = 2.4f;

    public static readonly IReadOnlyList<Template> PassersBy = [.. Personas.PassersBy.Select(who => Of(who))];

    public static Template Of(Persona who, bool staysPut = false) =>
        new(
            who.Name,
            person =>
            {
                var figure = People.Civilian(person, who.Look);
                var agent = new NavAgent { StoppingDistance = 2, AngularSpeed = 300 };
                Characters.Embody(person, Tags.Character, agent, Pickups.Cash(5));

                // A child can have its own tag and layer, and a capsule of 0.6 round the body's
                // 0.35.
                var outline = person.AddChild("Outline");
                (outline.Tag, outline.Layer) = (Tags.Npc, Layers.TrafficSense);
                outline.Add(Characters.Capsule(0.6f));

                person.Add(
                    new CivilianController
                    {
                        Name = who.Name,
                        Conversations = who.Lines,
                        Health = 100,
                        StaysPut = staysPut,
                        Outline = outline,
                        Appearance = figure.Body,
                        BloodParticle = Effects.Blood,
                        audioSource = Characters.Voice(person),
                        audioclipPain = who.HasHighVoice ? Sounds.WomanPain : Sounds.ManPain,
                        audioclipDie = who.HasHighVoice ? Sounds.WomanDeath : Sounds.ManDeath,
                    }
                );
                if (staysPut)
                {
                    // Walking, he would be jostled off his post by anyone who brushes past.
                    agent.Enabled = false;
                    // The obstacle is added first, as the inner call, and then handed to
                    // StandingRoom. The trigger sphere below exists only because Embody has
                    // already run.
                    person.Add(new StandingRoom { Room = person.Add(new NavObstacle()) });
                    // The hero is sent to him, so he is within reach a step before any passer-by beside him.
                    person.Get<SphereCollider>().Radius = StoryReach;
                }
            }
        );
}
