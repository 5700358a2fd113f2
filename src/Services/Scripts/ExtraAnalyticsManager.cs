namespace PocketArcade.Services;

/// <summary>The place in the hub that is kept for a second analytics SDK.</summary>
public sealed class ExtraAnalyticsManager : BaseManager
{
    protected override int StepOrder => StartOrder.Foundations;
}
