namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>
/// Builds the swordsman: a body standing on its feet, and under it the model that turns the way he moves, with the sword
/// in his hand and, in front of him, the reach that cuts.
/// </summary>
static class Hero
{
    public const float Height = 1.7f;

    static readonly Vector3 Reach = new(1.5f, 1.5f, 1.7f), ReachMiddle = new(0, 0.9f, 0.75f);

    static readonly Clip Slash = Clip.Loop(SwordsmanPoses.StrokeState, 0.35f)
        .On(Figure.Torso).TurnY(Curve.Keys((0, -25), (0.5f, 35), (1, -25)))
        .On(Figure.RightArm).TurnX(Curve.Keys((0, -150), (0.45f, -40), (1, -150))).TurnZ([40, 10, 40])
        .On(Figure.LeftArm).TurnX([-20]).TurnZ([-30]);

    // On guard: knees bent, the sword held out in front.
    static readonly Clip Guard = Clip.Loop(SwordsmanPoses.StandState, 1.4f)
        .On(Figure.Torso).MoveY([0, -0.02f, 0])
        .On(Figure.RightArm).TurnX([-55, -60, -55]).TurnZ([8])
        .On(Figure.RightForearm).TurnX([-20])
        .On(Figure.LeftArm).TurnZ([-18, -22, -18])
        .On(Figure.LeftLeg).TurnX([-12])
        .On(Figure.RightLeg).TurnX([-12])
        .On(Figure.LeftShin).TurnX([18])
        .On(Figure.RightShin).TurnX([18]);

    public static Node Build(Scene scene, Vector3 at, int floorMask)
    {
        var figure = new Figure { Shirt = Palette.Sky, Trousers = Palette.Ink.Lighter(0.15f), Jointed = true }.Build("figure", Slash, Guard);
        figure.Child(Figure.RightHand).Add("sword").Turned(90, 0, 0).AddMesh(ArenaArt.Sword);
        figure.Child(Figure.Skull).Add("band").At(0, 0.05f, 0).AddMesh(ArenaArt.Headband, Palette.Gold);
        var poser = figure.Get<Animator>();
        figure.With(new scr_xi_playerAnimation { player_animator = poser }, new SwordsmanPoses { Poser = poser });

        var player = scene.Add("player").Tagged(SharedTags.Player).At(at).With(
            new Body { Locks = Locks.Turn },
            new CapsuleCollider { Radius = 0.35f, Height = Height, Center = new(0, Height / 2, 0) },
            new scr_xi_playerMove { floor_layermask = floorMask, player_animator = poser });
        player.AddBlobShadow(1.3f, Height);
        var model = player.Add(scr_xi_playerMove.ModelName);
        model.Add(figure).Scaled(Height);
        model.Add(scr_xi_enemy.SwordTag).Tagged(scr_xi_enemy.SwordTag)
            .With(new BoxCollider { Size = Reach, Center = ReachMiddle, IsTrigger = true });
        return player;
    }
}
