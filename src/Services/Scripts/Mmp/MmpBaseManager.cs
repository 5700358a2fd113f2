namespace PocketArcade.Services;

/// <summary>A member of the measurement manager: the link to one measurement SDK.</summary>
public abstract class MmpBaseManager : BaseManager
{
    public virtual void Init() { }

    public virtual void SendEvent(string eventName) { }

    public virtual void SetConsent(bool consent) { }
}
