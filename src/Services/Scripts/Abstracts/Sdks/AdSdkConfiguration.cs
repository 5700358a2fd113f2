namespace PocketArcade.Services;

/// <summary>Where the ad-mediation SDK finds the user to be.</summary>
public sealed record AdSdkConfiguration(string CountryCode, bool InGdprRegion);
