/*
 * Assembles an enemy as a node tree from the figures of its EnemyKind. Build makes the root, which
 * carries the hit sphere and the behaviour components, and hangs the dressed figure, the helmet
 * and a hidden health bar under it. Controller copies the kind's strength and gem letters into the
 * main component. The gems are handed over as templates, functions that build a new node on each
 * call, so no gem exists until one is asked for.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Builds an enemy of a kind, and the gems it drops.</summary>
public static class EnemyTemplate
{
    const float RagdollMass = 25;
    const float TargetRadius = 0.25f;
    const float RunningSpeed = 1.5f;
    const float FigureScale = 1.35f;
    const int LastEarlyBattle = 3;

    static readonly Vector2 BarSize = new(0.56f, 0.09f);

    public static Node Build(EnemyKind kind)
    {
        var enemy = new Node($"enemy{kind.Letter}").OnLayer(BattleLayers.Enemies);
        var model = enemy.Add("model").At(0, BoardGrid.FloorY - BoardGrid.WalkY).Turned(0, 180, 0);
        var figure = model.Add(BuildFigure(kind));
        var helmet = figure.Child(Figure.Skull).Add("helmet").AddMesh(kind.Helmet, kind.Color).Node;
        model.AddBlobShadow(0.5f * kind.Size);
        model.AddPopIn();
        AddHealthBar(enemy, kind.Size);
        // The root is not scaled, only the figure is, so the hit sphere keeps its radius of 0.25
        // for small and large enemies alike. Health, speed and power go to two components, here
        // and in Controller, so change both together.
        return enemy.With(
            new SphereCollider { Radius = TargetRadius, IsTrigger = true },
            Controller(kind, helmet),
            new scr_tw_enemyMovement(),
            new scr_tw_enemy_ragdoll(),
            new spr_tw_enemyCon { health = kind.Health, maxHealth = kind.Health, speed = kind.Speed, power = kind.Power });
    }

    /// <summary>
    /// Gems "ww" become "wwq" and "www" in the two later strings. gemsOnDeath grows with the size:
    /// 20 × 0.6 = 12 for kind A.
    /// </summary>
    static scr_tw_enemyCon Controller(EnemyKind kind, Node helmet) => new()
    {
        maxHealth = kind.Health,
        speed = kind.Speed,
        power = kind.Power,
        gemsOnDeath = 20 * kind.Size,
        helmet = helmet,
        earlyBattleMax = LastEarlyBattle,
        gemStringEarly = kind.Gems,
        gemStringLater = kind.Gems + "q",
        gemStringLater_auto = kind.Gems + "w",
        gemPrefabQ = Gem(0.1f, Palette.Sky.Lighter(0.3f)),
        gemPrefabW = Gem(0.125f, Palette.Sky),
        gemPrefabE = Gem(0.17f, Palette.Sky.Darker(0.1f)),
        gemPrefabR = Gem(0.2f, Palette.Sky.Darker(0.2f)),
        gemPrefabT = Gem(0.23f, Palette.Sky.Darker(0.3f)),
        gemPrefabY = Gem(0.26f, Palette.Sky.Darker(0.4f)),
        gemFX = BattleArt.GemBurst,
    };

    static Node BuildFigure(EnemyKind kind)
    {
        var figure = new Figure
        {
            Skin = kind.Skin,
            Shirt = kind.Color,
            Trousers = kind.Color.Darker(0.5f),
            Hair = Color.Clear,
            Angry = true,
            RagdollMass = RagdollMass,
        }.Build("enemyModel").Scaled(kind.Size * FigureScale);
        // Kinds with a speed above 1.5 run: the slowest runner has 1.7, while a foot soldier with
        // 1 walks.
        figure.Get<Animator>().Idle = (kind.Speed > RunningSpeed ? FigureClips.Running : FigureClips.Walking).Name;
        figure.Child(Figure.Torso).Tagged(BattleTags.Torso);
        figure.Child(Figure.Head).Turned(-18, 0, 0);
        if (kind.Weapon is { } weapon)
            figure.Child(Figure.RightHand).Add("weapon").Turned(55, 0, 0).AddMesh(weapon);
        if (kind.HasShield)
        {
            figure.Child(Figure.LeftHand).Add("shield").At(-0.02f, 0.04f, 0.08f).Turned(60, -25, 0)
                .AddMesh(EnemyGear.Shield, kind.Color.Lighter());
        }
        // Runs after the weapon and shield are attached, so that they change layer too. The root
        // stays on the enemies layer, the one a turret's mask selects.
        foreach (var part in figure.Tree())
            part.Layer = BattleLayers.Debris;
        return figure;
    }

    static void AddHealthBar(Node enemy, float size)
    {
        var bar = enemy.Add("eHealthBar").At(0, size * FigureScale, size * 0.3f).FacingCamera().Hidden();
        bar.AddSprite(Sprites.Rounded(64, 16), BarSize + new Vector2(0.05f), Palette.Ink).Over(Overlay.HealthBar);
        // The pivot sits on the bar's left end, at -0.28, and the fill is moved back by 0.28 to be
        // centred again. Scaling the pivot in X therefore empties the bar towards the left.
        bar.Add("healthBar_pivot").At(-BarSize.X / 2, 0).Add("fill").At(BarSize.X / 2, 0)
            .AddSprite(Sprites.Rounded(64, 12), BarSize, Palette.Coral).Over(Overlay.HealthBar + 1);
    }

    static Template Gem(float radius, Color color) => () =>
    {
        var gem = new Node("gem").Tagged(BattleTags.Gem).OnLayer(BattleLayers.Debris).With(new scr_tw_blueGem())
            .With(new Body { Locks = Locks.Turn }, new SphereCollider { Radius = radius, Bounce = 0.3f, Friction = 1 });
        var look = gem.Add("look").Turned(35, 0, 0).Scaled(radius * 1.2f).AddMesh(BoardArt.Gem, color);
        (look.Gloss, look.Emission) = (1, color * 0.25f);
        return gem;
    };
}
