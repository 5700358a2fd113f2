/*
 * Builds a played level by making a Stage, putting one of two casts of classes on it and adding
 * the coin generator that both casts share.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The played level. The generator makes each level's columns from its number.</summary>
static class LevelScene
{
    const float GunPace = 0.08f;
    const float DropHeight = 4;

    public static void Build(Scene scene)
    {
        var stage = new Stage(scene);
        stage.Cast(GunPace);
        AddGenerator(scene);
        if (Progress.Level(scene.Game.Store) == 1)
            stage.Hud.AddLesson();
    }

    public static void BuildCopy(Scene scene)
    {
        new Stage(scene).CastCopy(GunPace);
        AddGenerator(scene);
    }

    /// <summary>
    /// Layout.FloorY is the top face of the floor's collider, so the generator stands 4 units clear
    /// of it.
    /// </summary>
    static void AddGenerator(Scene scene) => scene.Add("coinGenerator").At(0, Layout.FloorY + DropHeight).Add(
        new scr_kyb_coinGenerator { coin = CoinTemplates.Coin, diamond_coin = CoinTemplates.Diamond, xxx = Layout.ColumnGap });
}
