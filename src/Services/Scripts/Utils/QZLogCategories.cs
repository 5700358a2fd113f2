namespace PocketArcade.Services;

/// <summary>The kinds of debug log that a test build can switch on.</summary>
[Flags]
public enum QZLogCategories
{
    None = 0,
    CVResourceLoad = 1,
    CVRequests = 2,
    AdMediation = 4,
}
