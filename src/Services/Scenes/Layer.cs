namespace PocketArcade.Services;

/// <summary>The order of the services' canvases, back to front. All lie over any canvas of a game.</summary>
enum Layer { Settings = 1000, DebugWindow, AdDebugger, Consent, BannerBackdrop, Banner, AdOverlay, AdCard }
