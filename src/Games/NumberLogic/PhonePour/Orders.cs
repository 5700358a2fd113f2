namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>
/// The frame order of the pour: the targets count their phones, then the controller judges coverage, then the timer
/// fills from it, and the rest show what these decided.
/// </summary>
static class Orders
{
    public const int Targets = -30, Controller = -20, Timer = -10;
}
