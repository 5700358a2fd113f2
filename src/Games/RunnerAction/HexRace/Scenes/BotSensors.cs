namespace PocketArcade.RunnerAction.HexRace;

/// <summary>What steers a bot: feelers for obstacles and for a landing, and bumpers to get out of corners.</summary>
static class BotSensors
{
    const int FirstAheadFlag = 1, FirstFloorFlag = 9;
    const float Thickness = 0.2f;
    const float BumperReach = 0.7f;

    // The obstacle feelers reach far ahead and a little out; the floor feelers look down, nearly straight ahead.
    const float AheadSpread = 13, FloorSpread = 4;
    const float FloorDepth = 9;
    static readonly (float From, float To) AheadReach = (0.8f, 6), FloorReach = (5, 6);

    /// <summary>The flags that turn right. Each has a twin, one higher, that turns left.</summary>
    static readonly int[] SwerveFlags = [3, 5, 7];

    // Leaving one block lowers a flag even while another is still touched, so a bumper keeps drawing back to feel afresh.
    static readonly Clip Tapping = Clip.Loop("tap", 0.3f)
        .MoveZ(Curve.Keys((0, 0), (0.86f, 0), (0.87f, -BumperReach), (0.99f, -BumperReach), (1, 0)));

    /// <param name="turnsLeft">The way out that the bot always takes. With equal pulls both ways it would stay in a
    /// corner.</param>
    public static void AddTo(Node bot, bool turnsLeft)
    {
        foreach (int twin in (int[])[0, 1])
        {
            int side = twin * 2 - 1;
            var (ahead, floor) = (FirstAheadFlag + twin, FirstFloorFlag + twin);
            AddFeeler(bot, new scr_qi_botTurnDetect { var_value = ahead }, AheadSpread * side, AheadReach, Thickness);
            AddFeeler(bot, new scr_qi_botFloorDetect { var_value = floor }, FloorSpread * side, FloorReach, FloorDepth);
        }
        foreach (int flag in SwerveFlags)
        {
            AddSensor(bot, new scr_qi_botTurnDetect { var_value = flag + (turnsLeft ? 1 : 0) }, RaceLayers.Bumpers)
                .At(0, 0, BumperReach).Scaled(Thickness).AddAnimator(Tapping);
        }
    }

    static void AddFeeler(Node bot, BotSensor sensor, float degrees, (float From, float To) reach, float depth) =>
        AddSensor(bot, sensor, RaceLayers.Feelers)
            .At(Quaternion.Euler(0, degrees, 0) * new Vector3(0, -depth / 2, (reach.From + reach.To) / 2))
            .Turned(0, degrees, 0)
            .Scaled(Thickness, depth, reach.To - reach.From);

    // Each keeps its events to itself, or the bot would take a wall that it only senses for one that it has run into.
    static Node AddSensor(Node bot, BotSensor sensor, int layer) => bot.Add("sensor").OnLayer(layer)
        .With(new BoxCollider { IsTrigger = true, ReportsToBody = false }, sensor)
        .AddMesh(Meshes.Box(1, 1, 1, bevel: 0)).Node;
}
