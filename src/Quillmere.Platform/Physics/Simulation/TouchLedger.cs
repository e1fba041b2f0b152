using System.Runtime.InteropServices;

namespace Quillmere.Platform;

/// <summary>Remembers which colliders touch from step to step, and tells their objects what has changed.</summary>
internal sealed class TouchLedger(bool ofTriggers)
{
    /// <summary>A resting contact may open by a hair for a step or two; that is not its end.</summary>
    private readonly int forgivenSteps = ofTriggers ? 0 : 2;

    private readonly Dictionary<(int, int), Entry> entries = [];
    private readonly List<(int, int)> order = [];

    /// <summary>Notes a touch of this step. The first note of a pair is the one that is told.</summary>
    public void Note(in Contact contact)
    {
        var key = KeyOf(contact);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var known);
        if (!known)
        {
            order.Add(key);
        }

        if (!entry.IsNoted)
        {
            entry = new Entry(contact, IsNoted: true, IsNew: !known, MissedSteps: 0);
        }
    }

    public void Announce()
    {
        var kept = 0;
        for (var i = 0; i < order.Count; i++)
        {
            if (Announce(order[i]))
            {
                order[kept++] = order[i];
            }
            else
            {
                entries.Remove(order[i]);
            }
        }

        order.RemoveRange(kept, order.Count - kept);
    }

    private static (int, int) KeyOf(in Contact contact) =>
        (Math.Min(contact.Own.Ticket, contact.Other.Ticket), Math.Max(contact.Own.Ticket, contact.Other.Ticket));

    /// <summary>Tells both sides of one touch, and says whether it goes on.</summary>
    private bool Announce((int, int) key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        var contact = entry.Contact;
        if (KeyOf(contact) != key)
        {
            return false;
        }

        var stage = entry.IsNew ? TouchStage.Began : TouchStage.Lasting;
        if (!entry.IsNoted)
        {
            var rests = !ofTriggers && contact.Own.IsAtRest && contact.Other.IsAtRest;
            if (rests || ++entry.MissedSteps <= forgivenSteps)
            {
                return true;
            }

            stage = TouchStage.Ended;
        }

        entry.IsNoted = entry.IsNew = false;
        TellSide(stage, contact);
        TellSide(stage, contact.Reversed);
        return stage != TouchStage.Ended;
    }

    private void TellSide(TouchStage stage, in Contact contact)
    {
        var (owner, carrier) = (contact.Own.Owner, contact.Own.Carrier?.Owner);
        Tell(owner, stage, contact);
        if (carrier is not null && carrier != owner)
        {
            Tell(carrier, stage, contact);
        }
    }

    private void Tell(SceneObject hearer, TouchStage stage, in Contact contact)
    {
        for (var i = 0; i < hearer.Components.Count && hearer.IsActive && hearer.Hears(ofTriggers); i++)
        {
            var component = hearer.Components[i];
            if (ofTriggers ? component.Class.HearsTriggers : component.Class.HearsContacts)
            {
                component.Hear(stage, ofTriggers, contact);
            }
        }
    }

    private record struct Entry(Contact Contact, bool IsNoted, bool IsNew, int MissedSteps);
}
