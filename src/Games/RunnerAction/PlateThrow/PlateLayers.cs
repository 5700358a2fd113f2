namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>The plate game's physics layers, and which of them pass through each other.</summary>
static class PlateLayers
{
    public const int Bot = 9;
    public const int DeadBot = 10;
    public const int Plate = 11;

    public static void SetUp(Layers layers)
    {
        foreach (int layer in (int[])[JoystickStaging.PlayerLayer, Bot, DeadBot, Plate])
        {
            layers.Ignore(DeadBot, layer);
            layers.Ignore(Plate, layer);
        }
    }
}
