namespace PocketArcade.Services;

/// <summary>One showing of an ad, and what it paid.</summary>
public sealed record AdImpression(
    string AdUnit, string Placement, string Network, string NetworkPlacement, string Creative, double Revenue);
