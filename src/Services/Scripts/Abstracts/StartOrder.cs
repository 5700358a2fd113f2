namespace PocketArcade.Services;

/// <summary>When each manager is created and started: after those that it reads, and before any game component.</summary>
static class StartOrder
{
    public const int Hub = -20;
    public const int Foundations = -15;
    public const int Language = -14;
    public const int Screens = -10;
}
