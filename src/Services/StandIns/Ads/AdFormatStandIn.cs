namespace PocketArcade.Services;

/// <summary>What the stand-in's ad formats share: they take turns through the house ads, and report clicks and revenue.</summary>
public abstract class AdFormatStandIn : StandIn
{
    /// <summary>The ad unit of an ad that the debugger shows in a format that the game has not set up.</summary>
    protected const string TestUnit = "test";

    int adsServed;

    public event Action? Clicked;
    public event Action<AdImpression>? RevenuePaid;

    public required string Format { get; init; }

    /// <summary>What one showing pays.</summary>
    public required double Revenue { get; init; }

    protected AdMediationStandIn Sdk => field ??= Get<AdMediationStandIn>();

    protected HouseAd NextAd() => HouseAd.All[adsServed++ % HouseAd.All.Count];

    protected void Pay(string adUnit, string placement, HouseAd ad)
    {
        var impression = Sdk.Record(adUnit, placement, Format, ad, Revenue);
        RevenuePaid?.Invoke(impression);
    }

    protected void Click() => Raise(Clicked, "clicked");

    protected void Raise(Action? listeners, string what)
    {
        Sdk.Note($"{Format} {what}");
        listeners?.Invoke();
    }
}
