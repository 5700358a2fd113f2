/*
 * Builds on a Stage's cast and adds three columns of pieces, a component on the lifter, a coin
 * shower and a ground for the mini coins. Cast runs first, because later steps use the lifter and
 * the controller. The coin methods each return a new, unplaced node; AddColumn places the large
 * ones, while MiniCoin is passed on as a template for the boss, the bursting coins and the shower
 * to spawn from.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A staged level for recordings: a boss, bursting and shielded coins, and a lifter that waits for its cue.</summary>
static class CaptureScene
{
    const float GunPace = 0.025f;
    const float PiecePitch = 8.5f;

    public static void Build(Scene scene)
    {
        var stage = new Stage(scene);
        stage.Cast(GunPace);
        stage.Props.Lifter.Add(new scr_kyb_lifterMain());

        AddColumn(scene, -Layout.SideLaneX, BurstingCoin(), ShieldedCoin(), CoinTemplates.Diamond());
        AddColumn(scene, 0, Boss(), CoinTemplates.Diamond(), CoinTemplates.Diamond());
        AddColumn(scene, Layout.SideLaneX, ShieldedCoin(), BurstingCoin(), CoinTemplates.Diamond());
        // Counted once the columns are in the scene, as the search would miss pieces not yet
        // added. The columns bring 1 + 2 + 1 = 4.
        stage.Con.Get<scr_kyb_con>().no_ofDiamonds = scene.All<scr_kyb_coinDiamond>().Length;

        scene.Add("opening shower").At(0, Layout.ViewHeight - 10).Add(new scr_kyb_coinGen { mini_coin_prefab = MiniCoin });
        scene.Add("ground").OnLayer(Layout.SmallChangeLayer).At(0, -2).Add(new BoxCollider { Size = new(80, 5, 10) });
        // Mini coins pass through whatever is on layer 0 and still meet the ground, which shares
        // their layer and has its top at -2 + 2.5 = 0.5.
        scene.Game.Physics.Layers.Ignore(Layout.SmallChangeLayer, 0);
    }

    static void AddColumn(Scene scene, float x, params Node[] pieces)
    {
        foreach (var (row, piece) in pieces.Index())
        {
            // Pieces are listed from the bottom up: rows 0, 1 and 2 stand at y = 42.1, 50.6 and
            // 59.1.
            piece.At(x, Layout.FloorY + (row + 0.6f) * PiecePitch).LocalRotation = scr_kyb_coinGenerator.PieceRotation;
            scene.Add(piece);
        }
    }

    static Node Boss()
    {
        var boss = CoinTemplates.Numbered("boss", CoinArt.BossFace).With(new scr_kyb_coinBoss { mini_coin_prefab = MiniCoin });
        CoinTemplates.AddFront(boss, "aura", lift: 0).With(new scr_kyb_coinbossTrigger())
            .AddSprite(Sprites.Rays, 1.9f, Palette.Coral, order: -3).Node.AddAnimator(Clips.Spin(8));
        return boss;
    }

    static Node BurstingCoin() =>
        CoinTemplates.Numbered("coin2", CoinArt.BurstingFace).With(new scr_kyb_coin2 { mini_coin_prefab = MiniCoin });

    // The shield has a body of its own, so that its catches do not reach the coin as hits too.
    static Node ShieldedCoin()
    {
        var coin = CoinTemplates.Coin();
        CoinTemplates.AddFront(coin, "shield", lift: 1)
            .With(new Body { IsKinematic = true }, new SphereCollider { Radius = 0.9f, IsTrigger = true })
            .With(new scr_kyb_coinTriggerSphere())
            .AddSprite(Sprites.DashedRing, 1.35f, Palette.Violet, order: 4);
        return coin;
    }

    static Node MiniCoin()
    {
        var coin = new Node("mini coin").OnLayer(Layout.SmallChangeLayer).With(
            new Body { Locks = Locks.MoveZ | Locks.Turn, GravityScale = 0.4f },
            new SphereCollider { Radius = 0.45f, Bounce = 0.5f },
            new scr_kyb_minicoinSize(),
            new Expiry { Seconds = 4, FadeSeconds = ShooterEffects.FadeSeconds });
        var picture = coin.Add("picture").Turned(-90, 0, 0).AddSprite(CoinArt.Mini, 1.1f, order: 12);
        picture.OnTop = true;
        picture.Node.Add(new scr_kyb_miniCoinSprite
        {
            col1 = Palette.Gold,
            col2 = Palette.Coral,
            col3 = Palette.Pink,
            col4 = Palette.Sky,
            col5 = Palette.Mint,
        });
        return coin;
    }
}
