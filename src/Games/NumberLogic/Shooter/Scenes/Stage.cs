/*
 * Builds a level's objects, then puts scripts on them in one of two ways. The constructor makes
 * the nodes and bundles what the controller scripts need into Props. A caller then picks either
 * Cast or CastCopy; both add components to these same nodes, so a second call would double the
 * scripts.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A level's objects, ready for either cast of classes to be put on them.</summary>
sealed class Stage
{
    const float BulletSpeed = 62;

    static readonly Template Bullet = GunTemplates.Bullet(width: 2.4f);

    public Stage(Scene scene)
    {
        Con = scene.Add("con").Tagged(Tags.Controller);
        Wall = Yard.Build(scene);
        Hud = new LevelHud(scene);
        // The order matters: the player needs the lifter and the joystick of the display, and
        // Props needs the finished Stack and the spill.
        var lifter = Yard.AddLifter(scene);
        var spill = lifter.Add("paintSpillFX").At(0, -2, -1).AddEffect(ShooterEffects.PaintSpill, order: -1).Node;
        Stack = Porter.Add(scene, lifter, Hud.Joystick);
        Props = new(lifter, Stack.Shooter, Hud.Confetti, Hud.Fail, Hud.Win, spill, Hud.Bar);
    }

    public Node Con { get; }
    public Node Wall { get; }
    public LevelHud Hud { get; }
    public GunStack Stack { get; }
    public LevelProps Props { get; }

    /// <summary>
    /// Three blocks have two crosses between them, so the bottom and middle blocks share the lower
    /// one and the top block has the upper one. FromBottom counts from 1.
    /// </summary>
    IEnumerable<(Node Holder, int FromBottom, Node Cross)> Places =>
        [(Stack.Bottom, 1, Stack.BottomCross), (Stack.Middle, 2, Stack.BottomCross), (Stack.Top, 3, Stack.TopCross)];

    /// <param name="gunPace">Bullets leave between two and three times this many seconds apart.</param>
    public void Cast(float gunPace)
    {
        Con.With(new scr_kyb_con(Props), new scr_kyb_numberGridCon(Stack) { prefab_number = GunTemplates.Numbers });
        Wall.Add(new scr_kyb_wall());
        AddShooter(gunPace);
        foreach (var (holder, fromBottom, cross) in Places)
        {
            holder.Add(new scr_kyb_number
            {
                thisIsNumFromBottom = fromBottom,
                cross = cross,
                shooter = Stack.Shooter,
                break_fx = ShooterEffects.NumberBreak,
            });
        }
    }

    /// <summary>
    /// The copy's classes write to the first cast's controller and gun, so those are present too, switched off.
    /// </summary>
    public void CastCopy(float gunPace)
    {
        Con.With(new scr_Zolks_con(Props), new scr_Zolks_numberGridCon(Stack) { prefab_number = GunTemplates.Numbers });
        Con.Add(new scr_kyb_con(Props) { Enabled = false });
        Wall.Add(new scr_Zolks_wall());
        Stack.Shooter.Add(
            new scr_Zolks_shooter { bullet_prefab = Bullet, bullet_speed = BulletSpeed, seconds_for_a_bullet = gunPace });
        // Both shooters sit on the same gun node with the same settings, so this one must be off
        // or the gun would fire twice over.
        AddShooter(gunPace).Enabled = false;
        foreach (var (holder, fromBottom, cross) in Places)
        {
            // The rubble goes under the holder's parent at the holder's local position, so it
            // lines up with the block without being its child.
            holder.Add(new scr_Zolks_number
            {
                parts = holder.Parent!.Add(GunTemplates.Rubble(Palette.Slate).At(holder.LocalPosition)),
                thisIsNumFromBottom = fromBottom,
                cross = cross,
                shooter = Stack.Shooter,
                break_fx = ShooterEffects.NumberBreak,
            });
        }
    }

    scr_kyb_shooter AddShooter(float gunPace) => Stack.Shooter.Add(
        new scr_kyb_shooter { bullet_prefab = Bullet, bullet_speed = BulletSpeed, seconds_for_a_bullet = gunPace });
}
