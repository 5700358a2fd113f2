namespace PocketArcade.Services;

/// <summary>Passes measurement events to its members. Nothing is queued: an event sent before they start is lost.</summary>
public sealed class MmpManager : BaseManager
{
    public required AttributionManager attributionManager;

    readonly List<MmpBaseManager> _mmps = [];
    bool _isInit;

    /// <summary>Raised once the members have started.</summary>
    public event Action? OnMmpsInit;

    protected override int StepOrder => StartOrder.Foundations;

    public bool IsInit() => _isInit;

    public void Init()
    {
        foreach (var member in _mmps)
        {
            member.Node.Active = true;
            member.Init();
        }
        OnMmpsInit?.Invoke();
        _isInit = true;
    }

    public void SendEvent(string eventName) => _mmps.ForEach(member => member.SendEvent(eventName));

    public void SetConsent(bool consent) => _mmps.ForEach(member => member.SetConsent(consent));

    protected override void OnCreate()
    {
        qzManager.mmpManager = this;
        if (Config.MmpAttribution)
            _mmps.Add(attributionManager);
    }
}
