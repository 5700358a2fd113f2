namespace PocketArcade.Services;

/// <summary>The order of the services' canvases, back to front. All lie over any canvas of a game.</summary>
enum Layer { BannerBackdrop = 1000, Banner, Settings, DebugWindow, AdDebugger, Consent, AdOverlay, AdCard }
