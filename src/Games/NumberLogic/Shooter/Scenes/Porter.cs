namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The player: a figure on the lifter who carries the numbers and the gun on his head.</summary>
static class Porter
{
    const float Height = 5.2f;
    const float BottomBlockY = 7;
    const float BlockPitch = 4;
    const float GunY = BottomBlockY + 2 * BlockPitch + 5.2f;
    const float Speed = 21;
    const float TopSpeed = 24;

    // The share of its speed that the player loses in each physics step once the stick is let go.
    const float Coasting = 0.22f;

    static readonly Clip Shuffle = Clip.Loop(FigureClips.Idle, 1.2f).SpeedFrom(JoystickPlayer.SpeedParameter)
        .On(Figure.LeftArm).TurnZ([-125])
        .On(Figure.RightArm).TurnZ([125])
        .On(Figure.Torso).MoveY([0, 0.025f, 0])
        .On(Figure.LeftLeg).TurnZ([0, -28, 0])
        .On(Figure.RightLeg).TurnZ([0, 28, 0]);

    /// <param name="moreStates">States of the figure beside its shuffle.</param>
    public static GunStack Add(Scene scene, Node lifter, Joystick joystick, params Clip[] moreStates)
    {
        var player = scene.Add("Player").Tagged(Tags.Player).At(0, Layout.DeckY);
        var model = player.Add(new Figure { Shirt = Palette.Coral }.Build("model", [Shuffle, .. moreStates]).Turned(0, 180, 0).Scaled(Height));
        player.Add(new BoxCollider { Size = new(4, Height, 2), Center = new(0, Height / 2, 0), Friction = 0 });
        player.Add(new scr_kyb_movePlayerUpWithLifter { lifter = lifter });
        AddWalker(player, model.Get<Animator>(), joystick);
        player.AddBlobShadow(4, y: 0.05f);

        var gun = AddGun(player);
        return new(Holder(player, 0), Holder(player, 1), Holder(player, 2), Cross(player, 0), Cross(player, 1), gun);
    }

    static void AddWalker(Node player, Animator animator, Joystick joystick) => player.Add(new JoystickPlayer
    {
        joystick = joystick,
        rb = player.Add(new Body { GravityScale = 0, Locks = Locks.Turn | Locks.MoveZ }),
        animator = animator,
        time_fx = player.Add("time_fx").At(0, Height / 2).AddSprite(Sprites.Ring, 2 * Height, Palette.Sky).Node,
        speed = Speed,
        max_velocity = TopSpeed,
        decelerationRate = Coasting,
    });

    // The gun fires along its forward axis, so it is turned to point up.
    static Node AddGun(Node player)
    {
        var gun = player.Add("shooter").At(0, GunY).Turned(-90, 0, 0);
        GunTemplates.AddCannon(gun).Turned(90, 0, 0);
        return gun;
    }

    static Node Holder(Node player, int place) => player.Add($"m{place + 1}").Tagged(Tags.NumberBlock)
        .At(0, BottomBlockY + place * BlockPitch)
        .With(new BoxCollider { Size = new(GunTemplates.BlockSize), IsTrigger = true });

    static Node Cross(Node player, int abovePlace) => player.Add("cross")
        .At(0, BottomBlockY + (abovePlace + 0.5f) * BlockPitch, -1.5f)
        .AddSprite(GunArt.Times, 1.4f, order: 11).Node;
}
