/*
 * Assembles the menu: its scripts, scenery, a firing demo gun, a header, two buttons and two hand
 * pointers. Build hands these pieces to one another as it makes them, so the order of its calls
 * follows from what each one needs. The slot array from MergeBoard goes to both GameController and
 * scr_jb_menucon, the board goes to both pointer hints, and the buy button's script goes to the
 * play button and the lesson.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The merge-gun menu: the cannon on its three places, the tray of spare guns, and the buy and play buttons.</summary>
static class MenuScene
{
    public const float PixelsPerUnit = 100;

    /// <summary>
    /// Half the screen's height in world units. It sizes the flat camera and places the bullet
    /// catcher, so the two stay matched.
    /// </summary>
    const float HalfHeight = Screen.Height / PixelsPerUnit / 2;
    const int GunPrice = 1;
    const float ButtonY = -8;
    /// <summary>
    /// Higher than the orders MergeBoard gives a carried item and its refusal mark, which go up to
    /// 503, so the hand is drawn in front of them.
    /// </summary>
    const int HintOrder = 900;

    static readonly Vector2 ButtonPixels = new(450, 190);

    public static void Build(Scene scene)
    {
        // A carried item moves faster the further the pointer is from this object, so it stands well back.
        var con = scene.Add("con").Tagged(Tags.Controller).At(0, 0, 15);
        // Both scripts below hold this same array, so an index means the same place to each of
        // them.
        var slots = MergeBoard.AddSlots(scene);
        var board =
            con.Add(new GameController { slots = slots, spawn_fx = ShooterEffects.NewGun, merge_fx = ShooterEffects.Merge });
        var menuCon = scene.Add("menuCon").Tagged(Tags.MenuController).Add(new scr_jb_menucon { slots = slots });
        scene.Add("saver").Add(new scr_jb_playerPrefsInit());

        scene.AddFlatCamera(HalfHeight);
        AddScenery(scene);
        AddDemoGun(scene);
        AddHeader(scene);
        var buy = AddBuyButton(scene);
        AddPlayButton(scene, buy);
        AddLesson(scene, board).Add(new scr_jb_tut { menuCon = menuCon, getBtn = buy });
        AddPointer(scene.Add("mount pointer"), new MountHint { Board = board });
    }

    static void AddScenery(Scene scene)
    {
        scene.Look = new() { BackdropTop = Palette.Sky, BackdropBottom = Palette.Sky.Lighter(0.9f) };
        var scenery = scene.Add("scenery").At(0, 0, 5);
        scenery.Add("rays").At(0, 5).AddSprite(Sprites.Rays, 13, Color.White.WithAlpha(0.55f), -9)
            .Node.AddAnimator(Clips.Spin(50));
        scenery.Add("cloud").At(-3.9f, 6.2f).AddSprite(YardArt.Cloud, 2.8f, order: -8);
        scenery.Add("cloud").At(4, 6.9f).AddSprite(YardArt.Cloud, 2.1f, order: -8);
        scenery.Add("hills").At(0, 0.9f).AddSprite(YardArt.Hills, 11, order: -7);
        scenery.Add("lawn").At(0, -5.7f).AddSprite(Sprites.Square, new Vector2(11, 8.2f), Palette.Leaf.Darker(0.3f), -6);

        scene.Add(new Figure { Shirt = Palette.Coral }.Build("porter").At(-2.6f, 0.15f, 1).Turned(0, 160, 0).Scaled(2.7f));
        scene.Add("note").At(3.25f, 4.3f).AddLabel("These three\nmultiply into\nevery shot", 0.46f);
    }

    static void AddDemoGun(Scene scene)
    {
        // Stands 1.75 above the highest gun place: 0.95 + 2 * 1.8 + 1.75 = 6.3.
        var gun = scene.Add("menu gun").At(0, MergeBoard.BottomPlaceY + 2 * MergeBoard.Pitch + 1.75f, 3).Scaled(0.4f);
        GunTemplates.AddCannon(gun);
        gun.Add(new scr_jb_menuShooter
        {
            bullet_prefab = GunTemplates.Bullet(width: 0.95f),
            bullet_speed = 4.5f,
            seconds_for_a_bullet = 0.25f,
            random_sec_add = 0.15f,
        });
        GunTemplates.AddCatcher(scene, HalfHeight);
    }

    static void AddHeader(Scene scene)
    {
        var canvas = scene.AddCanvas();
        canvas.Add("level").At(-320, 860).With(new scr_jb_levelNumber()).AddLabel("", 84, maxWidth: 380);
        canvas.AddCounter("diamonds", new(370, 860), CoinArt.Diamond, 240).Node.Add(new scr_jb_txtTotalCoins());
    }

    static scr_jb_getGunBtn AddBuyButton(Scene scene)
    {
        var (button, face, rays) = AddButton(scene, Tags.BuyButton, -2.5f, Palette.Gold, scr_jb_getGunBtn.ClickState);
        face.Add("caption").At(-0.75f, 0.08f).AddLabel("BUY", 0.8f, order: 3);
        var price = face.Add("price").At(0.85f, 0.08f).With(new scr_jb_getGunBtn2());
        price.Add("diamond").AddSprite(CoinArt.Diamond, 0.85f, order: 3);
        // The label and the script's gun_value_in_coins both come from GunPrice, so the price
        // shown is the price the script is given.
        price.Add("amount").At(0.68f, 0).AddLabel($"{GunPrice}", 0.72f, order: 3);
        // The hand is a child of the rays, so it is hidden and shown together with them.
        rays.AddTapHint("hand", 0.9f).At(0.3f, -0.2f);
        return button.Add(new scr_jb_getGunBtn { gun_value_in_coins = GunPrice, clicked_fx = ShooterEffects.Click, rays = rays });
    }

    static void AddPlayButton(Scene scene, scr_jb_getGunBtn buy)
    {
        var (button, face, rays) = AddButton(scene, Tags.PlayButton, 2.5f, Palette.Coral, scr_jb_playButton.ClickState);
        face.Add("caption").At(0.4f, 0.08f).AddLabel("PLAY", 0.8f, order: 3);
        face.Add("icon").At(-1.2f, 0.08f).AddSprite(Icons.Play, 0.85f, order: 3);
        button.Add(new scr_jb_playButton { getBtn = buy, clicked_fx = ShooterEffects.Click, rays = rays });
    }

    // The face pulses and bobs inside the button, which squashes as a whole while it is held.
    static (Node Button, Node Face, Node Rays) AddButton(Scene scene, string tag, float x, Color color, string clickState)
    {
        // 450 by 190 pixels become 4.5 by 1.9 units. The collider and the sprite share this size,
        // and with centres at -2.5 and 2.5 the two buttons keep a gap of 0.5 between them.
        var size = ButtonPixels / PixelsPerUnit;
        var button = scene.Add(tag).Tagged(tag).At(x, ButtonY).With(new BoxCollider { Size = size.WithZ(1) });
        var face = button.Add("face");
        var sprite = face.AddSprite(Sprites.Button(ButtonPixels.X, ButtonPixels.Y, Color.White), size, color, order: 2);
        face.AddAnimator(Clips.Pulse(peak: 1.04f), Clips.Bob(clickState, peak: 0.9f));
        button.Add(new WorldButton { Tinted = sprite, DimmedColor = Color.Grey });

        // The rays hang from the scene and not from the button, so its squash does not reach them.
        // They start hidden, and the caller passes them to the button's script.
        var rays = scene.Add("rays").At(x, ButtonY).Hidden();
        rays.Add("glow").AddSprite(Sprites.Rays, 7, color.Lighter(0.6f), order: -3).Node.AddAnimator(Clips.Spin(10));
        return (button, face, rays);
    }

    static Node AddLesson(Scene scene, GameController board)
    {
        var lesson = scene.Add("lesson");
        AddPointer(lesson.Add("pointer").Hidden(), new MergeHint { Board = board });
        // The clip finds its target by name, so this must match the pointer node added above. That
        // node starts hidden and is shown when the start parameter of scr_jb_tut is set.
        lesson.AddAnimator(Clip.Hold("show", 0.1f).When(scr_jb_tut.StartParameter).On("pointer").Show([1]));
        return lesson;
    }

    static void AddPointer(Node pointer, BoardHint hint)
    {
        const float handWidth = 1.3f;
        // Shifting the picture back by the fingertip's offset puts the tip on the pointer's own
        // origin, so a hint can place the node straight on its target.
        pointer.With(hint).Add("hand").At(-Icons.HandTip * handWidth).AddSprite(Icons.Hand, handWidth, order: HintOrder);
    }
}
