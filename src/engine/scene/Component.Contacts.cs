namespace Sarvo.Engine;

/// <summary>Collision and trigger reports, raised by physics after each step's solve.</summary>
public abstract partial class Component
{
    /// <summary>The first step this object's body or collider touches <paramref name="collision"/>'s collider.</summary>
    protected internal virtual void OnCollisionStart(Collision collision) { }

    /// <summary>Each later step the touch lasts.</summary>
    protected internal virtual void OnCollisionStay(Collision collision) { }

    /// <summary>The first step the touch is over; the contact list is empty.</summary>
    protected internal virtual void OnCollisionEnd(Collision collision) { }

    /// <summary>A trigger of this object began to overlap <paramref name="other"/>, or another trigger began to overlap it.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Each step the overlap lasts.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap ended while both sides stayed active.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Runs one contact callback; an exception is logged with the object's path and the step goes on.</summary>
    internal void RunContact(ContactEvent kind, Collision? collision, Collider? other)
    {
        try
        {
            switch (kind)
            {
                case ContactEvent.CollisionStart:
                    OnCollisionStart(collision!);
                    break;
                case ContactEvent.CollisionStay:
                    OnCollisionStay(collision!);
                    break;
                case ContactEvent.CollisionEnd:
                    OnCollisionEnd(collision!);
                    break;
                case ContactEvent.TriggerEnter:
                    OnTriggerEnter(other!);
                    break;
                case ContactEvent.TriggerStay:
                    OnTriggerStay(other!);
                    break;
                default:
                    OnTriggerExit(other!);
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, owner);
        }
    }
}
