namespace Quillmere.Platform;

// These moments reach disabled components too, on the collider's object and on its body's object.
public abstract partial class Component
{
    internal void Hear(TouchStage stage, bool ofTrigger, in Contact contact)
    {
        try
        {
            // csharpier-ignore
            switch (stage, ofTrigger)
            {
                case (TouchStage.Began, true): OnTriggerEntered(contact.Other); break;
                case (TouchStage.Lasting, true): OnTriggerStay(contact.Other); break;
                case (TouchStage.Ended, true): OnTriggerLeft(contact.Other); break;
                case (TouchStage.Began, false): OnContactBegan(contact); break;
                case (TouchStage.Lasting, false): OnContactStay(contact); break;
                case (TouchStage.Ended, false): OnContactEnded(contact); break;
            }
        }
        catch (Exception fault) when (Engine.Current.Survives(fault, this)) { }
    }

    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Not when either collider is switched off or destroyed.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }

    protected virtual void OnContactBegan(Contact contact) { }

    /// <summary>In each later step of a contact, until its bodies come to rest.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>Not when either collider is switched off or destroyed.</summary>
    protected virtual void OnContactEnded(Contact contact) { }
}
