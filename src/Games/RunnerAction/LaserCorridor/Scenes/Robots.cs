namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>Builds the bots: a small one, and a big one that the beams must shrink before it bursts.</summary>
public static class Robots
{
    public const float BigScale = 2.4f;

    const float Height = 1.7f;
    const float ShadowWidth = 1.1f;
    const float TouchRadius = 0.4f;

    static readonly Figure Small = new()
    {
        Skin = Color.Hex(0xC9CEDD), Shirt = Palette.Coral, Trousers = Palette.Ink.Lighter(0.1f), Hair = Color.Clear, Angry = true,
    };

    static readonly Figure Big = Small with { Shirt = Palette.Pink.Darker(0.1f), Trousers = Palette.Violet.Darker(0.3f) };

    /// <summary>A small bot of a group (1 and 2 wake at zones "c1" and "c2"), chasing at once or waiting for it.</summary>
    public static Node SmallBot(int group, bool chase) =>
        Body("bot", Small).With(new scr_enemybot { group = group, chase = chase });

    public static Node BigBot(int group, bool chase) =>
        Body("big_bot", Big).Scaled(BigScale).With(new scr_enemybot_big { group = group, chase = chase });

    static Node Body(string name, Figure look)
    {
        var bot = new Node(name).Tagged(Tags.Bot).OnLayer(CorridorLayers.Matrix[CorridorLayers.Bot])
            .With(new CapsuleCollider { Radius = TouchRadius, Height = 1.6f, Center = new(0, 0.85f, 0), IsTrigger = true });
        JoystickStaging.AddShadow(bot, ShadowWidth, Height);
        var figure = look.Build(
            "robot",
            FigureClips.Walking.When(EnemyBot.WalkingFlag).SpeedFrom(EnemyBot.PaceValue),
            FigureClips.Idling.When(EnemyBot.WalkingFlag, false).SpeedFrom(EnemyBot.PaceValue));
        figure.Child(Figure.Skull).AddMesh(CorridorArt.Antenna);
        figure.Child(Figure.Skull).Add("visor").AddMesh(CorridorArt.Visor).Color = Palette.Gold;
        bot.Add(figure).Scaled(Height);
        return bot;
    }
}
