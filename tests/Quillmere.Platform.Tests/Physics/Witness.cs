/*
 * Keeps a record of trigger and contact events on one object, as ordered lines in Heard, with the
 * full contacts in Blows and a bare count of the repeated stay events.
 */
namespace Quillmere.Platform.Tests;

/// <summary>Writes down the touches that its object hears of.</summary>
internal sealed class Witness : Component
{
    public List<string> Heard { get; } = [];
    public List<Contact> Blows { get; } = [];
    public int Stays { get; private set; }

    /// <summary>
    /// Joins the neighbour's own object, so it hears that object's touches, and is added disabled.
    /// </summary>
    public static Witness Of(Component neighbour) => neighbour.Owner.Add(new Witness { Enabled = false });

    protected override void OnTriggerEntered(Collider other) => Heard.Add($"enter {other.Owner.Name}");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerLeft(Collider other) => Heard.Add($"leave {other.Owner.Name}");

    protected override void OnContactBegan(Contact contact)
    {
        Blows.Add(contact);
        Heard.Add($"hit {contact.Object.Name}");
    }

    protected override void OnContactEnded(Contact contact) => Heard.Add($"part {contact.Object.Name}");
}
